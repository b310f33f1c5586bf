using System.Runtime.CompilerServices;
using Piccolo.Engine;
using Piccolo.Game.Scenes.Paint;

namespace Piccolo.Game.Scenes.Baking;

/// <summary>
/// The baked pictures as textures (the readable copy the painting step makes of its pictures),
/// kept per picture: they are the same every bake, so each is copied once.
/// </summary>
public static class ReadableSprite
{
    private static readonly ConditionalWeakTable<Sprite, Texture2D> s_copies = [];

    public static Texture2D Copy(Sprite sprite) => s_copies.GetValue(sprite, s => ReadableCopy.Of(s));
}
