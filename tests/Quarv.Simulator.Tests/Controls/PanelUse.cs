using Quarv.Testing;

namespace Quarv.Simulator.Tests;

/// <summary>Works the simulator's panel with the mouse alone.</summary>
internal static class PanelUse
{
    public static SceneObject Panel => Scenes.Find("Simulator panel") ?? throw new InvalidOperationException("The panel is closed.");

    /// <summary>Opens the panel and takes the steps between the slashes: a text to click, or a slider's "name=value".</summary>
    public static void Use(this Journey app, string steps)
    {
        if (Scenes.Find("Simulator panel") is null)
            app.Press(Key.F1);
        foreach (var step in steps.Split('/'))
        {
            var parts = step.Split('=');
            if (parts is [var name, var value])
                app.Slide(Scenes.FindAll<Slider>().Single(slider => slider.Owner.Name == name), float.Parse(value));
            else
                app.ClickAt(app.Reach(Control(step)));
        }
    }

    public static void ClickAt(this Journey app, Vec2 pixel)
    {
        app.MoveMouse(pixel);
        app.Click();
    }

    /// <summary>Turns the wheel until the part lies inside its page, and answers its pixel.</summary>
    public static Vec2 Reach(this Journey app, SceneObject part)
    {
        var page = part.GetInParents<IScrollListener>() as Component;
        for (var turns = 0; page is not null && !page.Get<UiRect>()!.Contains(Sight.CenterOf(part).XY, null); turns++)
        {
            Assert.True(turns < 40, $"{part.Name} cannot be scrolled into view.");
            app.MoveMouse(Sight.CenterOf(page.Owner).XY);
            app.Wheel(Sight.CenterOf(part).Y > Sight.CenterOf(page.Owner).Y ? 1 : -1);
        }

        return Sight.CenterOf(part).XY;
    }

    private static SceneObject Control(string text) =>
        Sight.Labels().LastOrDefault(label => label.Text == text && label.GetInParents<Button>() is not null && IsOnPanel(label))?.Owner
        ?? Scenes.Find(text) ?? throw new InvalidOperationException($"The panel has no \"{text}\".");

    private static bool IsOnPanel(Component part) => part.GetInParents<Controls.SimulatorPanel>() is not null;

    private static void Slide(this Journey app, Slider slider, float value)
    {
        var track = slider.Handle!.Parent!;
        app.MoveMouse(app.Reach(slider.Handle.Owner));
        InputFeed.MouseDown();
        app.Step(2);

        // Well below the slider: a drag goes on wherever the mouse strays.
        var along = Scalar.Lerp(track.Area.Left, track.Area.Right, Scalar.InverseLerp(slider.Min, slider.Max, value));
        app.MoveMouse(track.Owner.PointToWorld(new Vec3(along, -60, 0)).XY);
        InputFeed.MouseUp();
        app.Wait(0.35);
    }
}
