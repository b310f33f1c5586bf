namespace Piccolo.Engine.Raylib;

/// <summary>Pictures a frame would have to paint again before it could draw them.</summary>
internal sealed partial class GpuTextureCache
{
    /// <summary>
    /// True when <paramref name="list"/> shows a picture whose pixels were let go and whose GPU
    /// copy went too (one coming back in the middle of a scene: a pop-up, an advert, a board
    /// shown again). Those are painted again on workers from here; drawing the list now would
    /// paint them on the drawing thread instead, tens of milliseconds for a large one.
    /// </summary>
    public bool Repainting(DrawList list)
    {
        var repainting = false;
        foreach (var item in list.Items)
        {
            if (item.Tint.A > 0f)
            {
                repainting |= Repaint(item.Texture);
            }
        }
        foreach (var mask in list.Masks)
        {
            repainting |= Repaint(mask.Texture);
        }
        return repainting;
    }

    private bool Repaint(Texture2D? texture)
    {
        if (texture is not { PixelsReleased: true } || IsCurrent(texture))
        {
            return false;
        }
        texture.RestoreSoon();
        return true;
    }
}
