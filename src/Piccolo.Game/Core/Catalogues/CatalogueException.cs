namespace Piccolo.Game.Core;

/// <summary>
/// A catalogue file is missing or wrong. The message is one line naming the file, the entry and
/// the field, meant to be printed as is before the game refuses to start.
/// </summary>
public sealed class CatalogueException : Exception
{
    public CatalogueException(string message)
        : base(OneLine(message))
    {
    }

    public CatalogueException(string message, Exception inner)
        : base(OneLine(message), inner)
    {
    }

    private static string OneLine(string text) => text.ReplaceLineEndings(" ").Trim();
}
