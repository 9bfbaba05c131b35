namespace Quarv.Engine.Desktop.Tests;

public class FontTests
{
    private readonly SystemFontSource source = new(SystemFontSource.UsualFolders);

    [Fact]
    public void The_system_font_is_kerned_and_admits_what_it_lacks()
    {
        Assert.InRange(source.Kerning('A', 'V', FontWeight.Regular), -0.2f, -0.01f);
        Assert.Equal(0, source.Kerning('H', 'H', FontWeight.Regular));
        Assert.NotNull(source.Advance('é', FontWeight.Semibold));
        Assert.Null(source.Advance(0x10FFFD, FontWeight.Regular));
    }

    [Fact]
    public void A_ring_shaped_letter_keeps_its_hole()
    {
        var field = DistanceField.Of(source.Trace('O', FontWeight.Semibold), 56);
        var middleRow = field.Texels.AsSpan(field.Height / 2 * field.Width, field.Width).ToArray();

        Assert.Equal(4, middleRow.Zip(middleRow.Skip(1)).Count(pair => pair.First >= 128 != pair.Second >= 128));
    }

    [Fact]
    public void Every_icon_has_sound_path_data_and_stays_inside_its_square()
    {
        using var engine = new EngineHarness();
        Icon.Tracer = new SkiaPathTracer();
        Assert.All(Icons.All, icon =>
        {
            var field = icon.Render(Icon.Grid);
            var inked = field.Texels.Index().Where(texel => texel.Item >= 128).Select(texel => Math.DivRem(texel.Index, field.Width));

            Assert.NotEmpty(inked);
            Assert.InRange(inked.Min(at => Math.Min(at.Quotient, at.Remainder)) - DistanceField.Reach, 0, 23);
            Assert.InRange(inked.Max(at => Math.Max(at.Quotient, at.Remainder)) - DistanceField.Reach, 0, 23);
        });
    }
}
