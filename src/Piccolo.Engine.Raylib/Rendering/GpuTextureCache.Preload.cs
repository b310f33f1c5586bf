namespace Piccolo.Engine.Raylib;

/// <summary>Sending a scene's textures ahead, a frame's budget at a time.</summary>
internal sealed partial class GpuTextureCache
{
    /// <summary>
    /// Sends textures of <paramref name="list"/> the GPU does not hold yet, until
    /// <paramref name="budgetMs"/> would be spent (at least one a call). True once all of them
    /// are there: a scene opening behind the transition card sends its pictures ahead this way,
    /// so no frame takes them all at once. Their mip levels are built on a worker first; an
    /// upload whose levels are not ready waits for a later call.
    /// </summary>
    public bool Preload(DrawList list, double budgetMs)
    {
        if (_dropUnwanted)
        {
            _dropUnwanted = false;
            DropUnwanted(list);
        }
        var started = _clock();
        var call = ++_preloads;
        var sent = 0;
        var full = false;

        // Pictures dropped from the GPU after their pixels were let go are painted again on
        // workers, all at once, while the card stays up; those still see-through now too, as
        // they will likely be shown later in the scene.
        foreach (var item in list.Items)
        {
            if (item.Texture is { PixelsReleased: true } t && !IsCurrent(t))
            {
                t.RestoreSoon();
            }
        }

        // True when the texture is on the GPU now.
        bool Send(Texture2D? texture)
        {
            if (texture is null || IsCurrent(texture))
            {
                return true;
            }
            if (_building.TryGetValue(texture.Id, out var chain))
            {
                chain.AskedIn = call;
            }
            if (full)
            {
                return false;
            }
            var elapsed = _clock() - started;
            if (_entries.TryGetValue(texture.Id, out var held) && !held.Failed && held.SizeOf(texture))
            {
                // Changed pixels of a texture the GPU holds: sent as they are, no chain to build.
                full = sent > 0 && elapsed >= budgetMs;
                return !full && Upload(texture);
            }
            if (double.IsPositiveInfinity(budgetMs) || !Fits(texture))
            {
                // No frame to keep to (nothing is on screen yet): all of them, here and now; a
                // texture too large is refused at once, with its placeholder.
                return Upload(texture);
            }
            if (chain is null || !chain.Fits(texture))
            {
                if (texture.PixelsReleased)
                {
                    // Being painted again (above): its levels are built on a later call.
                    texture.RestoreSoon();
                    return false;
                }
                chain?.Abandon();
                _building.Remove(texture.Id);
                // A few at a time: each holds a buffer, and the workers share the cores with the GPU driver.
                if (_building.Count < MaxBuilding)
                {
                    _building[texture.Id] = new MipChainJob(texture, _buffers, call, _worker);
                }
                return false;
            }
            if (!chain.IsBuilt)
            {
                return false;
            }
            full = sent > 0 && elapsed + _pace.Expected(chain.Megabytes, _spare.Has(texture.Width, texture.Height)) > budgetMs;
            return !full && Upload(texture);
        }

        bool Upload(Texture2D texture)
        {
            Get(texture);
            sent++;
            return IsCurrent(texture);
        }

        var ready = true;
        foreach (var item in list.Items)
        {
            if (item.Tint.A > 0f)
            {
                ready &= Send(item.Texture);
            }
        }
        foreach (var mask in list.Masks)
        {
            ready &= Send(mask.Texture);
        }
        // Levels for textures the list no longer has (the scene moved on before they were sent).
        foreach (var (id, chain) in _building)
        {
            if (chain.AskedIn != call)
            {
                _stale.Add(id);
            }
        }
        foreach (var id in _stale)
        {
            _building.Remove(id, out var chain);
            chain!.Abandon();
        }
        _stale.Clear();
        if (ready && _building.Count == 0)
        {
            LetGoScratch();
        }
        return ready;
    }
}
