using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Piccolo.Game.Scenes.Paint;

public partial class PaintingSurface
{
    // The pattern laid out the way the stamping reads it: row b holds, for every column a, the
    // pattern pixel (b + a × width), and runs on a patch's width past the end (wrapping), so a
    // row of the disc is one straight copy.
    private byte[] _patternRows = [];
    private byte[]? _patternSource;
    private int _patternSourceWidth;
    private int _patternStride;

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
        var r = brushSize;
        var rows = PatternRows(r);
        var halves = Halves(r);
        var stride = pw + (2 * r);
        var yFrom = Math.Max(y - r, 0);
        var yTo = Math.Min(y + r - 1, h - 1);
        // Straight copies of whole runs, without bounds checks: every index below is inside by
        // construction (the row and the run are clipped to the surface, the pattern row is pw wide).
        if (pixels.Length < w * h * 4)
        {
            return;
        }
        ref var dest0 = ref MemoryMarshal.GetArrayDataReference(pixels);
        ref var src0 = ref MemoryMarshal.GetArrayDataReference(rows);
        ref var half0 = ref MemoryMarshal.GetArrayDataReference(halves);
        var xs = x % pw;
        var b = yFrom % pw;
        var rowStart = yFrom * w;
        for (var ty = yFrom; ty <= yTo; ty++, rowStart += w, b = b + 1 == pw ? 0 : b + 1)
        {
            var half = Unsafe.Add(ref half0, ty - y + r);
            var x0 = x - half;
            var x1 = x + half;
            if (half < 0 || x1 < 0 || x0 >= w)
            {
                continue;
            }
            var a = xs - half;
            if (x0 < 0)
            {
                a -= x0;
                x0 = 0;
            }
            var n = Math.Min(x1, w - 1) - x0 + 1;
            ref var d = ref Unsafe.Add(ref dest0, (rowStart + x0) * 4);
            while (a < 0)
            {
                a += pw;
            }
            // Rows run on past the pattern's width by a patch's width, so a run never wraps.
            CopyRun(ref d, ref Unsafe.Add(ref src0, ((b * stride) + a) * 4), n * 4);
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
            // Written without branches: which way a step goes has no pattern a processor could guess.
            var e2 = 2 * err;
            var stepX = e2 >= dy ? 1 : 0;
            var stepY = e2 <= dx ? 1 : 0;
            err += (stepX * dy) + (stepY * dx);
            x += stepX * sx;
            y += stepY * sy;
            if (++counter > every)
            {
                StampPattern(x, y);
                counter = 0;
            }
        }
    }

    /// <summary>
    /// Copies a short run (a multiple of 4 bytes) in 32-, 16-, 8- and 4-byte moves, the last
    /// ones overlapping, so a patch row costs a handful of moves and no call.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void CopyRun(ref byte dest, ref byte src, int bytes)
    {
        if ((uint)(bytes - 32) <= 96)
        {
            // 32 to 128 bytes (most rows of a patch): four moves whatever the length, no branch to guess.
            var last = bytes - 32;
            var second = Math.Min(32, last);
            var third = Math.Min(64, last);
            Unsafe.WriteUnaligned(ref dest, Unsafe.ReadUnaligned<Vector256<byte>>(ref src));
            Unsafe.WriteUnaligned(ref Unsafe.Add(ref dest, second), Unsafe.ReadUnaligned<Vector256<byte>>(ref Unsafe.Add(ref src, second)));
            Unsafe.WriteUnaligned(ref Unsafe.Add(ref dest, third), Unsafe.ReadUnaligned<Vector256<byte>>(ref Unsafe.Add(ref src, third)));
            Unsafe.WriteUnaligned(ref Unsafe.Add(ref dest, last), Unsafe.ReadUnaligned<Vector256<byte>>(ref Unsafe.Add(ref src, last)));
        }
        else if (bytes >= 32)
        {
            var i = 0;
            for (; i <= bytes - 32; i += 32)
            {
                Unsafe.WriteUnaligned(ref Unsafe.Add(ref dest, i), Unsafe.ReadUnaligned<Vector256<byte>>(ref Unsafe.Add(ref src, i)));
            }
            if (i < bytes)
            {
                var last = bytes - 32;
                Unsafe.WriteUnaligned(ref Unsafe.Add(ref dest, last), Unsafe.ReadUnaligned<Vector256<byte>>(ref Unsafe.Add(ref src, last)));
            }
        }
        else if (bytes >= 16)
        {
            Unsafe.WriteUnaligned(ref dest, Unsafe.ReadUnaligned<Vector128<byte>>(ref src));
            Unsafe.WriteUnaligned(ref Unsafe.Add(ref dest, bytes - 16), Unsafe.ReadUnaligned<Vector128<byte>>(ref Unsafe.Add(ref src, bytes - 16)));
        }
        else if (bytes >= 8)
        {
            Unsafe.WriteUnaligned(ref dest, Unsafe.ReadUnaligned<ulong>(ref src));
            Unsafe.WriteUnaligned(ref Unsafe.Add(ref dest, bytes - 8), Unsafe.ReadUnaligned<ulong>(ref Unsafe.Add(ref src, bytes - 8)));
        }
        else if (bytes >= 4)
        {
            Unsafe.WriteUnaligned(ref dest, Unsafe.ReadUnaligned<uint>(ref src));
        }
    }

    // For each row of the patch (dy from −r), the widest dx with dx² + dy² < r²; −1 for none.
    private int[] _halves = [];
    private int _halvesFor = -1;

    private int[] Halves(int r)
    {
        if (_halvesFor == r)
        {
            return _halves;
        }
        var halves = new int[Math.Max(0, 2 * r)];
        for (var dy = -r; dy < r; dy++)
        {
            var reach = (r * r) - (dy * dy) - 1;
            var half = reach < 0 ? -1 : (int)Math.Sqrt(reach);
            while (half >= 0 && half * half > reach)
            {
                half--;
            }
            while (reach >= 0 && (half + 1) * (half + 1) <= reach)
            {
                half++;
            }
            halves[dy + r] = Math.Min(half, r - 1);
        }
        (_halves, _halvesFor) = (halves, r);
        return halves;
    }

    private byte[] PatternRows(int r)
    {
        var pw = customPatternWidth;
        var stride = pw + (2 * r);
        if (ReferenceEquals(_patternSource, patternBrushBytes) && _patternSourceWidth == pw && _patternStride == stride)
        {
            return _patternRows;
        }
        var src = patternBrushBytes;
        var rows = new byte[pw * stride * 4];
        for (var b = 0; b < pw; b++)
        {
            for (var j = 0; j < stride; j++)
            {
                var a = j % pw;
                var i = (int)((((long)b + ((long)a * pw)) * 4) % src.Length);
                var o = ((b * stride) + j) * 4;
                for (var k = 0; k < 4; k++)
                {
                    rows[o + k] = src[(i + k) % src.Length];
                }
            }
        }
        (_patternRows, _patternSource, _patternSourceWidth, _patternStride) = (rows, src, pw, stride);
        return rows;
    }
}
