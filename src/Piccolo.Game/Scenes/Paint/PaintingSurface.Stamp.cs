using System.Numerics;

namespace Piccolo.Game.Scenes.Paint;

public partial class PaintingSurface
{
    // The pattern laid out the way the stamping reads it: row b holds, for every column a, the
    // pattern pixel (b + a × width). A row of the disc is then one or two straight copies.
    private byte[] _patternRows = [];
    private byte[]? _patternSource;
    private int _patternSourceWidth;

    // Rows touched since the last upload.
    private int _dirtyFrom;
    private int _dirtyTo;

    private void ResetDirtyRows()
    {
        _dirtyFrom = int.MaxValue;
        _dirtyTo = int.MinValue;
    }

    /// <summary>
    /// One round patch of the pattern centred on (x, y): every pixel strictly inside the circle of
    /// radius <see cref="brushSize"/> that lies on the surface takes the pattern pixel tiled at its
    /// place. Nothing is stamped on an opaque black centre unless black may be painted on.
    /// </summary>
    public void StampPattern(int x, int y)
    {
        var w = texWidth;
        var h = texHeight;
        if (!canDrawOnBlack && x >= 0 && x < w && y >= 0 && y < h)
        {
            var c = ((y * w) + x) * 4;
            if (pixels[c] == 0 && pixels[c + 1] == 0 && pixels[c + 2] == 0 && pixels[c + 3] != 0)
            {
                return;
            }
        }
        var pw = customPatternWidth;
        if (pw <= 0 || patternBrushBytes.Length < 4)
        {
            return;
        }
        var rows = PatternRows();
        var r = brushSize;
        var rowBytes = pw * 4;
        var px = pixels.AsSpan();
        var yFrom = Math.Max(y - r, 0);
        var yTo = Math.Min(y + r - 1, h - 1);
        for (var ty = yFrom; ty <= yTo; ty++)
        {
            var dy = ty - y;
            // Widest dx with dx² + dy² < r², and dx from −r to r − 1.
            var reach = (r * r) - (dy * dy) - 1;
            if (reach < 0)
            {
                continue;
            }
            var half = (int)MathF.Sqrt(reach);
            while (half * half > reach)
            {
                half--;
            }
            while ((half + 1) * (half + 1) <= reach)
            {
                half++;
            }
            var x0 = Math.Max(x - Math.Min(half, r), 0);
            var x1 = Math.Min(x + Math.Min(half, r - 1), w - 1);
            if (x1 < x0)
            {
                continue;
            }
            var source = rows.AsSpan((ty % pw) * rowBytes, rowBytes);
            var dest = px.Slice(((ty * w) + x0) * 4, (x1 - x0 + 1) * 4);
            var a = x0 % pw;
            while (!dest.IsEmpty)
            {
                var n = Math.Min(dest.Length, rowBytes - (a * 4));
                source.Slice(a * 4, n).CopyTo(dest);
                dest = dest[n..];
                a = 0;
            }
        }
        if (yTo >= yFrom)
        {
            _dirtyFrom = Math.Min(_dirtyFrom, yFrom);
            _dirtyTo = Math.Max(_dirtyTo, yTo + 1);
        }
    }

    /// <summary>
    /// Patches along the straight line from <paramref name="from"/> to <paramref name="to"/>: every
    /// (radius ÷ 2 + 1)th pixel after the start, walked with Bresenham's algorithm.
    /// </summary>
    public void DrawLinePattern(Vector2 from, Vector2 to)
    {
        int x = (int)from.X, y = (int)from.Y;
        int x1 = (int)to.X, y1 = (int)to.Y;
        var dx = Math.Abs(x1 - x);
        var dy = -Math.Abs(y1 - y);
        var sx = x < x1 ? 1 : -1;
        var sy = y < y1 ? 1 : -1;
        var err = dx + dy;
        var every = brushSize / 2;
        var counter = 0;
        while (x != x1 || y != y1)
        {
            var e2 = 2 * err;
            if (e2 >= dy)
            {
                err += dy;
                x += sx;
            }
            if (e2 <= dx)
            {
                err += dx;
                y += sy;
            }
            if (++counter > every)
            {
                StampPattern(x, y);
                counter = 0;
            }
        }
    }

    private byte[] PatternRows()
    {
        var pw = customPatternWidth;
        if (ReferenceEquals(_patternSource, patternBrushBytes) && _patternSourceWidth == pw)
        {
            return _patternRows;
        }
        var src = patternBrushBytes;
        var rows = new byte[pw * pw * 4];
        for (var b = 0; b < pw; b++)
        {
            for (var a = 0; a < pw; a++)
            {
                var i = (int)((((long)b + ((long)a * pw)) * 4) % src.Length);
                var o = ((b * pw) + a) * 4;
                for (var k = 0; k < 4; k++)
                {
                    rows[o + k] = src[(i + k) % src.Length];
                }
            }
        }
        (_patternRows, _patternSource, _patternSourceWidth) = (rows, src, pw);
        return rows;
    }
}
