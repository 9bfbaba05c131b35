/*
 * Opens the first-scene program, clicks its name field and checks where the keyboard comes up, in
 * pixels against the window and the panel and in metres against the heart.
 */
using QuarvSDK.Toolkit.UI;

namespace Journeys;

/// <summary>The program that the guide and the template start from, as its user first sees it.</summary>
public class FirstSceneTests
{
    [Fact]
    public void Its_keyboard_opens_inside_the_window_clear_of_the_panel_and_in_front_of_the_heart()
    {
        using var app = Journey.Open(FirstSceneProgram.Create());
        app.Click("Your name");
        app.Wait(0.5);

        var keyboard = QuarvVirtualKeyBoard.Instance!;
        var keys = Pixels.Of(keyboard.Keyboard!);
        var panel = Pixels.Of(Sight.FindNamed("Your name").Parent!);
        var heart = Scenes.Find<Showpiece>()!;
        // Half the diagonal of the bounds reaches the farthest corner, so the estimate holds
        // however the heart is turned: a cube of 0.3 m gives about 0.26 m.
        var heartNearest = heart.Owner.Position.Z - heart.Bounds.Size.Length / 2;

        Assert.True(keyboard.Keyboard!.ActiveInScene);
        Assert.True(keys.Left >= 0 && keys.Bottom >= 0 && keys.Right <= Screen.Width && keys.Top <= Screen.Height, $"The keys lie at {keys}.");
        Assert.False(keys.Overlaps(panel), $"The keys at {keys} cover the panel at {panel}.");
        Assert.True(keyboard.Owner.Position.Z < heartNearest, $"The keys stand {keyboard.Owner.Position.Z} m away, the heart from {heartNearest} m.");
    }
}
