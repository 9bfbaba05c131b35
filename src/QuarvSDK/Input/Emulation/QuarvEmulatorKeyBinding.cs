/*
 * Answers every query of IEmulatorKeyBindings with the constant Key.None, so it holds no bindings,
 * needs no loading before use, and gives callers the same result at any time.
 */
namespace QuarvSDK.InputModule;

/// <summary>The keys that stand in for the controller in the editor.</summary>
public class QuarvEmulatorKeyBinding : Component, IEmulatorKeyBindings
{
    public Key GetSelectButton() => Key.None;

    public Key GetHomeButton() => Key.None;

    public Key GetAppButton() => Key.None;

    public Key GetTrackPadButton() => Key.None;

    public Key GetSwipeUpButton() => Key.None;

    public Key GetSwipeDownButton() => Key.None;

    public Key GetSwipeLeftButton() => Key.None;

    public Key GetSwipeRightButton() => Key.None;

    public Key GetVoiceButton() => Key.None;
}
