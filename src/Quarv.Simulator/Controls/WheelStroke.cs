using Quarv.Simulator.Service;

namespace Quarv.Simulator.Controls;

/// <summary>Plays each turn of the mouse wheel as a finger sliding over the trackpad; with Shift, sideways.</summary>
internal sealed class WheelStroke(Controller controller)
{
    private const float StepLength = 0.03f;

    // The SDK takes the first steps of a touch for a resting finger.
    private const int StepsPerNotch = 7;
    private const int LongestStroke = 16;

    private Vec2 wanted;
    private Vec2 direction;
    private int stepsTaken;
    private float stepsLeft;
    private bool isTouching;

    /// <summary>Answers whether the controller has something new to report.</summary>
    public bool Step(Vec2 notches)
    {
        // Rolling the wheel away slides the finger up, and the trackpad's y runs downwards.
        var turn = Keyboard.Modifiers.HasFlag(KeyModifiers.Shift) ? new Vec2(notches.X - notches.Y, 0f) : new Vec2(notches.X, -notches.Y);
        wanted = Vec2.Dot(wanted, turn) < 0f ? turn : wanted + turn;

        if (isTouching && stepsLeft-- > 0f)
            controller.Touch(Vec2.Half + direction * (StepLength * ++stepsTaken));
        else if (isTouching)
            Lift();
        else if (wanted.Length >= 0.5f)
            Begin();
        else
            return false;
        return true;
    }

    public void Cancel() => (wanted, isTouching) = (Vec2.Zero, false);

    private void Lift()
    {
        isTouching = false;
        controller.LiftFinger();
        if (controller.Kind == ControllerKind.Phone)
            controller.Release(ControllerButton.Trigger);
    }

    private void Begin()
    {
        direction = MathF.Abs(wanted.X) > MathF.Abs(wanted.Y) ? Vec2.Right * Scalar.Sign(wanted.X) : Vec2.Up * Scalar.Sign(wanted.Y);
        stepsLeft = MathF.Min(StepsPerNotch * MathF.Max(wanted.Length, 1f), LongestStroke);
        (wanted, stepsTaken, isTouching) = (Vec2.Zero, 0, true);
        controller.Touch(Vec2.Half);

        // On a phone every touch is also a press; without it the swipe would cancel the next real tap.
        if (controller.Kind == ControllerKind.Phone)
            controller.Press(ControllerButton.Trigger);
    }
}
