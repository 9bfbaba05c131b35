/*
 * Renders one scene in a real window and samples the screenshot, since only pixels can tell
 * whether the beam is drawn in front of a raised card. The test aims the mouse at the card, finds
 * a place where the card covers the beam, and looks for blue around it. Page and card are black,
 * so brightness there has to come from the beam.
 */
using Quarv.Engine.Desktop;
using Quarv.Testing;
using QuarvSDK.InputModule;

namespace QuarvSDK.Tests;

/// <summary>Draws the beam with the real driver and looks at the pixels.</summary>
public sealed class LaserPictureTests
{
    [Fact]
    public void The_beam_shows_over_a_raised_card_that_it_points_at()
    {
        DesktopHost? window = null;
        using var app = Journey.Stage(
            () =>
            {
                var page = new SceneObject("Stage").Canvas("Page", 2).Pointable();
                page.Child("Backdrop").Size(2400, 1400).Background(Color.Black);
                page.Child("Card").Size(1000, 600).At(0, 0).Background(Color.Black).InFront(10);
            },
            prepare: _ => window = new DesktopHost(new DesktopOptions { Width = 640, Height = 360, Frames = 1 }));
        // Declared after the journey, so the window is disposed before it.
        using var host = window!;
        app.Wait(1);

        var card = app.Find("Card");
        var area = card.Get<UiRect>()!.Area;
        // Four fifths of the way out towards a corner, the target is still on the card, which the
        // focus check below confirms.
        app.MoveMouse(Sight.PixelOf(card.PointToWorld(new Vec2(area.Min.X, area.Max.Y) * 0.8f)));
        app.Wait(0.5);
        Assert.Equal(card, QuarvPointerManager.Instance!.GetFocusedObject());

        // The first stretch of the beam that the card covers, while the beam is still bright there.
        var (low, high) = (Sight.PixelOf(card.PointToWorld(area.Min)), Sight.PixelOf(card.PointToWorld(area.Max)));
        // Tries points from 0.20 to 0.49 along the beam. First throws if none lies on the card,
        // and the four pixel margin keeps the samples below inside it.
        var beam = Enumerable.Range(20, 30).Select(step => Sight.PixelOf(QuarvPointerManager.Instance.PointerLaser!.GetPoint(step / 100f)))
            .First(pixel => pixel.X > low.X + 4 && pixel.Y > low.Y + 4 && pixel.X < high.X - 4 && pixel.Y < high.Y - 4);
        var picture = Drawing.Screenshot();
        // Takes the brightest of 7 by 7 pixels, so a thin beam may be up to three pixels off the
        // computed point.
        var brightest = (
            from dx in Enumerable.Range(-3, 7)
            from dy in Enumerable.Range(-3, 7)
            select picture.GetPixel((int)beam.X + dx, (int)beam.Y + dy).B).Max();
        Assert.True(brightest > 0.1f, $"The beam is hidden there: blue {brightest}.");
    }
}
