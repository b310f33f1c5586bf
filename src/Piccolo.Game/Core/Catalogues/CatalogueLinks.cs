using Piccolo.Engine;

namespace Piccolo.Game.Core;

/// <summary>
/// How a catalogue reaches pictures and templates by id: the checks decide whether an id is
/// known, the resolvers (optional) turn it into the object the records hold.
/// </summary>
internal sealed class CatalogueLinks
{
    public required Func<string, bool> HasPicture { get; init; }
    public required Func<string, bool> HasTemplate { get; init; }
    public Func<string, Sprite?>? Picture { get; init; }
    public Func<string, Template?>? Template { get; init; }
}
