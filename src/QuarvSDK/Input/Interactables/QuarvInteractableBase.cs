namespace QuarvSDK.InputModule;

/// <summary>The flags of an interactable object and the callbacks that its widgets subscribe to.</summary>
public class QuarvInteractableBase : Component
{
    /// <summary>Called when the pointer comes onto the object.</summary>
    public Action? FocusEnter;
    /// <summary>Called when the pointer leaves it.</summary>
    public Action? FocusExit;
    /// <summary>Called on a select click.</summary>
    public Action? InputClicked;
    /// <summary>Called when the select button goes down.</summary>
    public Action? InputDown;
    /// <summary>Called when the select button comes up.</summary>
    public Action? InputUp;
    /// <summary>Called on the home button.</summary>
    public Action? HomeAction;
    /// <summary>Called on the menu button.</summary>
    public Action? MenuAction;
    /// <summary>Called when the user recenters the view.</summary>
    public Action? RecenterAction;
    /// <summary>Called on the back button.</summary>
    public Action? BackAction;
    /// <summary>Called on the voice button.</summary>
    public Action? VoiceAction;
    /// <summary>Called on the first function button.</summary>
    public Action? Fn1;
    /// <summary>Called on the second function button.</summary>
    public Action? Fn2;
    /// <summary>Called on a swipe to the left, with how far it went.</summary>
    public Action<SwipeEventData, float>? SwipeLeft;
    /// <summary>Called on a swipe to the right, with how far it went.</summary>
    public Action<SwipeEventData, float>? SwipeRight;
    /// <summary>Called on a swipe up, with how far it went.</summary>
    public Action<SwipeEventData, float>? SwipeUp;
    /// <summary>Called on a swipe down, with how far it went.</summary>
    public Action<SwipeEventData, float>? SwipeDown;
    /// <summary>Called with the words of a recognised speech command.</summary>
    public Action<string?>? SpeechCommandRecognized;
    /// <summary>Called with the new value of the enabled flag.</summary>
    public Action<bool>? OnEnableChange;
    /// <summary>Called as a swipe moves, with its offset.</summary>
    public Action<SwipeEventData, Vec2>? SwipeUpdate;

    /// <summary>The callbacks are raised either way; each subscriber decides whether a disabled widget reacts.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>Whether the object answers to speech commands.</summary>
    public bool IsSpeechCommand { get; set; }

    /// <summary>Whether the object hears every event, wherever the pointer is. Read when the component is activated.</summary>
    public bool IsGlobal { get; set; }
}
