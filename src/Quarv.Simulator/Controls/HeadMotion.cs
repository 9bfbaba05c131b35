namespace Quarv.Simulator.Controls;

/// <summary>The wearer's head: the arrow keys turn it for good, and the mouse looks around from there.</summary>
internal sealed class HeadMotion
{
    private const float DegreesPerSecond = 60f;
    private const float SteepestPitch = 80f;

    /// <summary>The degrees of yaw and pitch from one edge of the window to the other; a little more than the view shows.</summary>
    private static readonly Vec2 MouseSweep = new(100f, -64f);

    private Vec2 turned;
    private Vec2 glance;

    public Quat Rotation => Quat.Euler(Scalar.Clamp(turned.Y + glance.Y, -SteepestPitch, SteepestPitch), turned.X + glance.X, 0f);

    /// <summary>Takes the mouse in fractions of the window, or null to look straight ahead.</summary>
    public void LookWith(Vec2? mouse) => glance = mouse is { } at ? (at - Vec2.Half) * MouseSweep : Vec2.Zero;

    public void TurnWithArrows()
    {
        turned += new Vec2(Direction(Key.Left, Key.Right), Direction(Key.Up, Key.Down)) * (DegreesPerSecond * Clock.UnscaledDeltaTime);
        turned.Y = Scalar.Clamp(turned.Y, -SteepestPitch, SteepestPitch);
    }

    private static float Direction(Key negative, Key positive) => (Keyboard.IsHeld(positive) ? 1f : 0f) - (Keyboard.IsHeld(negative) ? 1f : 0f);
}
