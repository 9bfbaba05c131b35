using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The first-generation push button.</summary>
public class QuarvUIButton : QuarvBoundWidget
{
    /// <summary>Raised on each click, while the interactable is enabled.</summary>
    public Signal? onButtonClick = new();

    /// <summary>Whether the interactable on the object is enabled.</summary>
    public bool isEnabled => BoundEnabled;

    /// <summary>The interactable was clicked: raises <see cref="onButtonClick"/> while enabled.</summary>
    public void OnButtonClick()
    {
        if (isEnabled)
            onButtonClick?.Invoke();
    }

    /// <inheritdoc/>
    protected override void OnStarted() => Bind(Get<QuarvInteractable>());

    /// <inheritdoc/>
    protected override void OnRemoved() => Unbind();

    /// <inheritdoc/>
    protected override void Hook(QuarvInteractableBase interactable, bool add)
    {
        Subscribe(ref interactable.InputClicked, OnButtonClick, add);
        Subscribe(ref interactable.OnEnableChange, OnEnableChange, add);
    }
}
