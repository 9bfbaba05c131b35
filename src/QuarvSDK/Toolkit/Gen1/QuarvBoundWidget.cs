using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>A first-generation widget, which hears its input through the callbacks of the interactable on its own object.</summary>
public abstract class QuarvBoundWidget : Component
{
    /// <summary>The trigger that each kind of widget has its own time for.</summary>
    public const string AppearTrigger = "Appear";
    /// <summary>The trigger that hides the widget.</summary>
    public const string DisappearTrigger = "Disappear";
    /// <summary>The trigger of the disabled look.</summary>
    public const string DisabledTrigger = "Disabled";

    /// <summary>The animator's bool for the value that a widget shows.</summary>
    public const string OnParameter = "On";

    /// <summary>The interactable whose callbacks this widget is subscribed to.</summary>
    protected QuarvInteractableBase? Bound { get; private set; }

    /// <summary>Whether the interactable's flag was on when last heard.</summary>
    protected bool BoundEnabled { get; private set; }

    /// <summary>The interactable's enabled flag changed.</summary>
    public virtual void OnEnableChange(bool isEnabled) => BoundEnabled = isEnabled;

    /// <summary>Subscribes to the interactable on this object, if any, and copies its flag.</summary>
    protected void Bind(QuarvInteractableBase? interactable)
    {
        if (!interactable.Exists() || interactable == Bound)
            return;

        Unbind();
        Bound = interactable;
        Hook(interactable, add: true);
        BoundEnabled = interactable.IsEnabled;
    }

    /// <summary>Leaves the interactable's callbacks.</summary>
    protected void Unbind()
    {
        if (Bound is { } bound)
            Hook(bound, add: false);
        Bound = null;
    }

    /// <summary>Adds or removes this widget's handlers on the interactable's callbacks.</summary>
    protected abstract void Hook(QuarvInteractableBase interactable, bool add);

    /// <summary>Adds a handler to a callback, or takes it away, never twice.</summary>
    protected static void Subscribe(ref Action? callback, Action handler, bool add)
    {
        callback -= handler;
        if (add)
            callback += handler;
    }

    /// <summary>Adds a handler to a callback, or takes it away, never twice.</summary>
    protected static void Subscribe<T>(ref Action<T>? callback, Action<T> handler, bool add)
    {
        callback -= handler;
        if (add)
            callback += handler;
    }
}
