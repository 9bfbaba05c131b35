/*
 * Translates a physical controller button into what the current key binding makes of it, and
 * carries that meaning out. A button is first reduced to its bindable name, which is then compared
 * with the bindings to find a press type or to pick a row of the action table. Analytics takes a
 * separate path, keyed on the physical button, so a button without a bindable name still has event
 * names. No state is kept here: bindings and manager instances are looked up at each call.
 */
using QuarvSDK.Toolkit.UI;
using static QuarvSDK.InputModule.CONTROLLER_BUTTON;

namespace QuarvSDK.InputModule;

/// <summary>What a controller button means: its bindable name, its press type, its bound action and its analytics events.</summary>
internal static class ControllerActions
{
    /// <summary>
    /// Takes the input manager as an argument, so the static table can be built without an instance
    /// of it.
    /// </summary>
    private delegate void Raiser(QuarvInputManager input, IInputSource source, uint id);

    /// <summary>In order of precedence: where two share a button and kind of press, only the first acts.</summary>
    private static readonly (Func<QuarvControllerKeyBinding, QuarvActionEventMapperDigital> Binding, Raiser? Raise, Action<QuarvSystemActions>? Then)[] Actions =
    [
        (keys => keys.Menu, (input, source, id) => input.RaiseMenuAction(source, id), system => system.OnMenuPressed()),
        (keys => keys.Home, (input, source, id) => input.RaiseHomeAction(source, id), system => system.OnHomePressed()),
        (keys => keys.VoiceTrigger, (input, source, id) => input.RaiseVoiceAction(source, id), system => system.OnVoiceTriggerPressed()),
        (keys => keys.Back, (input, source, id) => input.RaiseBackAction(source, id), system => system.OnBackPressed()),
        (keys => keys.Recenter, null, system => system.OnRecenterPressed()),
        (keys => keys.IPDCalibration, null, null),
        (keys => keys.Fn1, (input, source, id) => input.RaiseFn1Action(source, id), null),
        (keys => keys.Fn2, (input, source, id) => input.RaiseFn2Action(source, id), null),
        (keys => keys.Voice, (input, source, id) => input.RaiseVoiceAction(source, id), null),
    ];

    /// <summary>
    /// The volume and voice buttons, like None, give DigitalEvents.None, so callers cannot tell
    /// them apart by the result.
    /// </summary>
    public static DigitalEvents Bindable(CONTROLLER_BUTTON button) => button switch
    {
        SPCL_BTN => DigitalEvents.TrackPad,
        HOME_BTN => DigitalEvents.Home,
        APP_BTN => DigitalEvents.App,
        CLICK_BTN => DigitalEvents.Trigger,
        _ => DigitalEvents.None,
    };

    /// <summary>
    /// The order of the tests settles shared buttons: with Select and Back both on Trigger, Trigger
    /// gives Select. Without a key binding the result is None.
    /// </summary>
    public static QuarvInteractionSourceInfo PressType(QuarvControllerKeyBinding? keys, DigitalEvents button) =>
        keys is null ? QuarvInteractionSourceInfo.None
        : button == keys.Select.ControllerButton ? QuarvInteractionSourceInfo.Select
        : button == keys.Back.ControllerButton ? QuarvInteractionSourceInfo.Back
        : button == keys.Home.ControllerButton ? QuarvInteractionSourceInfo.Home
        : button == keys.Fn1.ControllerButton ? QuarvInteractionSourceInfo.Function
        : button == keys.VoiceTrigger.ControllerButton || button == keys.Voice.ControllerButton ? QuarvInteractionSourceInfo.Voice
        : QuarvInteractionSourceInfo.None;

    /// <summary>
    /// Returns whether a row took the press, which is not the same as whether an event was raised.
    /// </summary>
    public static bool Raise(QuarvHandheldInputSource source, CONTROLLER_BUTTON button, DigitalButtonState state)
    {
        foreach (var (binding, raise, then) in Actions)
        {
            // Without a key binding each row is skipped and the result is false. With Menu and
            // Back both bound to App for the same kind of press, APP_BTN stops at Menu and never
            // reaches Back.
            if (source.GetCurrentControllerKeyBinder is not { } keys || !binding(keys).Matches(Bindable(button), state))
                continue;

            // Back while a dropdown's list is open only closes the list.
            if (binding(keys) == keys.Back && OpenLists.Close())
                return true;

            // The input event goes out before the system handler, and either is skipped on its own
            // when its manager or its delegate is null.
            if (QuarvInputManager.Instance is { } input)
                raise?.Invoke(input, source, source.controllerId);
            if (QuarvSystemActions.Instance is { } system)
                then?.Invoke(system);
            // A matched row counts as taken even if it did nothing, as with IPDCalibration, whose
            // two delegates are null.
            return true;
        }

        return false;
    }

    /// <summary>
    /// Writes nothing when there is no analytics manager or the picked name is null.
    /// </summary>
    public static void Record(CONTROLLER_BUTTON button, Func<(string? Click, string? LongStart, string? LongEnd), string?> pick)
    {
        if (QuarvAnalyticsManager.Instance is { } analytics && pick(EventsOf(button, analytics)) is { } name)
            analytics.WriteEvent(name);
    }

    /// <summary>
    /// A button outside the list gets a tuple of three nulls, which Record treats as nothing to
    /// write.
    /// </summary>
    private static (string?, string?, string?) EventsOf(CONTROLLER_BUTTON button, QuarvAnalyticsManager a) => button switch
    {
        CLICK_BTN => (a.EVENT_QRZSY_TRIGGERBTNSINGLECLICK, a.EVENT_QRZSY_TRIGGERBTNLONGPRESSSTART, a.EVENT_QRZSY_TRIGGERBTNLONGPRESSEND),
        APP_BTN => (a.EVENT_QRZSY_BACKBTNSINGLECLICK, a.EVENT_QRZSY_BACKBTNLONGPRESSSTART, a.EVENT_QRZSY_BACKBTNLONGPRESSEND),
        HOME_BTN => (a.EVENT_QRZSY_HOMEBTNSINGLECLICK, a.EVENT_QRZSY_HOMEBTNLONGPRESSSTART, a.EVENT_QRZSY_HOMEBTNLONGPRESSEND),
        VOL_UP_BTN => (a.EVENT_QRZSY_VOLPLUSBTNSINGLECLICK, a.EVENT_QRZSY_VOLPLUSBTNLONGPRESSSTART, a.EVENT_QRZSY_VOLPLUSBTNLONGPRESSEND),
        VOL_DOWN_BTN => (a.EVENT_QRZSY_VOLMINUSSINGLECLICK, a.EVENT_QRZSY_VOLMINUSBTNLONGPRESSSTART, a.EVENT_QRZSY_VOLMINUSBTNLONGPRESSEND),
        VOICE_BTN => (a.EVENT_QRZSY_VOICEBTNSINGLECLICK, a.EVENT_QRZSY_VOICEBTNLONGPRESSSTART, a.EVENT_QRZSY_VOICEBTNLONGPRESSEND),
        SPCL_BTN => (a.EVENT_QRZSY_TRACKPADSINGLECLICK, a.EVENT_QRZSY_TRACKPADBTNLONGPRESSSTART, a.EVENT_QRZSY_TRACKPADBTNLONGPRESSEND),
        _ => default,
    };
}
