namespace Piccolo.Engine.Raylib;

/// <summary>
/// The pictures painted by code each scene drew. When a scene opens again, those whose pixels
/// were let go and whose GPU copy went meanwhile are painted again on workers at once, while the
/// scene change's cover is up: also the ones the scene shows only later (a new face, the next
/// stage of something being made), which would otherwise be painted on the drawing thread in
/// the middle of the scene.
/// </summary>
internal sealed class ScenePictures
{
    private readonly Dictionary<string, HashSet<Texture2D>> _byScene = new(StringComparer.Ordinal);
    private readonly List<Texture2D> _painted = [];
    private HashSet<Texture2D>? _current;

    /// <summary>A scene opened: paints again what it drew last time and is neither in memory nor on the GPU.</summary>
    public void Opened(string scene, Func<Texture2D, bool> onGpu)
    {
        // Painted again for the last scene but never drawn there: let go again.
        foreach (var t in _painted)
        {
            if (!onGpu(t))
            {
                t.ReleasePixels();
            }
        }
        _painted.Clear();
        if (!_byScene.TryGetValue(scene, out _current))
        {
            _current = new HashSet<Texture2D>(ReferenceEqualityComparer.Instance);
            _byScene[scene] = _current;
            return;
        }
        foreach (var t in _current)
        {
            if (t.PixelsReleased && !onGpu(t))
            {
                t.RestoreSoon();
                _painted.Add(t);
            }
        }
    }

    /// <summary>True when the open scene drew <paramref name="texture"/> on a visit before (it may well again).</summary>
    public bool DrewLastTime(Texture2D texture) => _current?.Contains(texture) == true;

    /// <summary>Notes a texture the open scene draws, when it is a picture that can let its pixels go.</summary>
    public void Drawn(Texture2D texture)
    {
        if (_current is not null && (texture.CanReleasePixels || texture.PixelsReleased))
        {
            _current.Add(texture);
        }
    }
}
