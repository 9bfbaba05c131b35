namespace QuarvSDK.InputModule;

/// <summary>The flags of an interactable object and the callbacks that its widgets subscribe to.</summary>
public class QuarvInteractableBase : Component
{
    public Action? FocusEnter;
    public Action? FocusExit;
    public Action? InputClicked;
    public Action? InputDown;
    public Action? InputUp;
    public Action? HomeAction;
    public Action? MenuAction;
    public Action? RecenterAction;
    public Action? BackAction;
    public Action? VoiceAction;
    public Action? Fn1;
    public Action? Fn2;
    public Action<SwipeEventData, float>? SwipeLeft;
    public Action<SwipeEventData, float>? SwipeRight;
    public Action<SwipeEventData, float>? SwipeUp;
    public Action<SwipeEventData, float>? SwipeDown;
    public Action<string?>? SpeechCommandRecognized;
    public Action<bool>? OnEnableChange;
    public Action<SwipeEventData, Vec2>? SwipeUpdate;

    /// <summary>The callbacks are raised either way; each subscriber decides whether a disabled widget reacts.</summary>
    public bool IsEnabled { get; set; } = true;

    public bool IsSpeechCommand { get; set; }

    /// <summary>Whether the object hears every event, wherever the pointer is. Read when the component is activated.</summary>
    public bool IsGlobal { get; set; }
}
