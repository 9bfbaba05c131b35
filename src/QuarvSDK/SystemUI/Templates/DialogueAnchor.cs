using QuarvSDK.InputModule;

namespace QuarvSDK.UI;

/// <summary>
/// Stands in for the head as the dialog's parent. It holds still while the dialog shows, because a gaze could never reach a button
/// that moves with the head, and catches up when the user turns away.
/// </summary>
internal sealed class DialogueAnchor : Component
{
    private const float SlackDegrees = 22;
    private const float RestDegrees = 1;
    private const float Speed = 4;

    private bool wasShowing;
    private bool isCatchingUp;

    protected override void OnFrameEnd()
    {
        var isShowing = Owner.Children is [{ Active: true }, ..];
        if (isShowing && QuarvCameraUtility.Main?.Owner is { } head)
        {
            isCatchingUp = Vec3.Angle(Owner.Forward, head.Forward) > (isCatchingUp ? RestDegrees : SlackDegrees);
            Owner.Position = head.Position;
            if (!wasShowing || isCatchingUp)
                Owner.Rotation = Quat.Slerp(Owner.Rotation, head.Rotation, wasShowing ? Speed * Clock.UnscaledDeltaTime : 1);
        }

        wasShowing = isShowing;
    }
}
