using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Piccolo.Engine.Raylib;

/// <summary>Render textures the window's size, for pictures kept on the GPU between frames.</summary>
internal static class WindowTarget
{
    /// <summary>
    /// Makes <paramref name="target"/> a render texture of the window's size (made again when the
    /// window changed); false, and no texture, when the GPU gave none.
    /// </summary>
    public static bool Fit(ref RenderTexture2D target, in ViewLayout layout)
    {
        if (target.Id != 0 && target.Texture.Width == layout.WindowWidth && target.Texture.Height == layout.WindowHeight)
        {
            return true;
        }
        if (target.Id != 0)
        {
            Rl.UnloadRenderTexture(target);
        }
        target = Rl.LoadRenderTexture(layout.WindowWidth, layout.WindowHeight);
        if (!Rl.IsRenderTextureValid(target))
        {
            if (target.Id != 0)
            {
                Rl.UnloadRenderTexture(target);
            }
            target = default;
            return false;
        }
        return true;
    }
}
