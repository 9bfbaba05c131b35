using Quarv.Engine.UI;

namespace Quarv.Engine.Tests;

public class DistanceFieldTests
{
    // A text typed out letter by letter draws a glyph for the first time every few frames, within a frame's budget of memory.
    [Fact]
    public void A_shape_drawn_for_the_first_time_allocates_little_more_than_its_own_texels()
    {
        var ring = new Outline().AddBox(0, 0, 0.6f, 0.7f).AddBox(0.45f, 0.15f, 0.15f, 0.55f);
        _ = DistanceField.Of(ring, 56);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var field = DistanceField.Of(ring, 56);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.InRange(allocated, field.Texels.Length, field.Texels.Length + 512);
        var middleRow = field.Texels.AsSpan(field.Height / 2 * field.Width, field.Width).ToArray();
        Assert.Equal(4, middleRow.Zip(middleRow.Skip(1)).Count(pair => pair.First >= 128 != pair.Second >= 128));
    }
}
