namespace Piccolo.Engine.Tests;

public sealed class TextureTests
{
    [Fact]
    public void Changed_rows_gather_into_one_band_until_the_backend_has_them()
    {
        var t = new Texture2D(8, 100);
        Assert.Equal((0, 100), t.DirtyRows);
        t.MarkUploaded();
        Assert.Equal((0, 0), t.DirtyRows);

        t.MarkDirtyRows(40, 10);
        t.MarkDirtyRows(20, 5);
        Assert.Equal((20, 30), t.DirtyRows);
        // Rows off the texture are dropped; an empty band changes nothing.
        t.MarkDirtyRows(95, 20);
        Assert.Equal((20, 80), t.DirtyRows);
        var version = t.Version;
        t.MarkDirtyRows(-10, 5);
        Assert.Equal(version, t.Version);

        t.MarkUploaded();
        t.MarkDirtyRows(-3, 6);
        Assert.Equal((0, 3), t.DirtyRows);
        t.MarkDirty();
        Assert.Equal((0, 100), t.DirtyRows);
    }
}
