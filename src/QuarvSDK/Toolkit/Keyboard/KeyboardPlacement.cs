/*
 * Puts the keyboard 0.4 m below or above a field that has no anchor, and at the anchor on phones;
 * on other platforms an anchored field leaves it where it is.
 */
namespace QuarvSDK.Toolkit.UI;

/// <summary>Decides where the keyboard stands for a field.</summary>
internal static class KeyboardPlacement
{
    private const float MetresFromField = 0.4f;

    public static void Place(SceneObject keyboard, IKeyboardInput input)
    {
        if (!input.q_KeyboardPosition.Exists())
        {
            var owner = ((Component)input).Owner;
            // A field at height 1.2 gets the keyboard at 0.8, one at -0.3 gets it at 0.1.
            Place(keyboard, owner, Vec3.Up * (owner.Position.Y >= 0 ? -MetresFromField : MetresFromField));
        }
        else if (App.IsAndroid || App.IsIPhone)
        {
            var noticeAnchor = App.IsAndroid && input.isVirtualKeyBoard() ? input.v_KeyboardPosition.OrNull() : null;
            Place(keyboard, noticeAnchor ?? input.q_KeyboardPosition!, Vec3.Zero);
        }
    }

    public static void Place(SceneObject keyboard, SceneObject anchor, Vec3 offset) =>
        (keyboard.Position, keyboard.Rotation) = (anchor.Position + offset, anchor.Rotation);
}
