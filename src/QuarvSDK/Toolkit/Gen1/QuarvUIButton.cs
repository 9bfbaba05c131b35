using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The first-generation push button.</summary>
public class QuarvUIButton : QuarvBoundWidget
{
    public Signal? onButtonClick = new();

    public bool isEnabled => BoundEnabled;

    public void OnButtonClick()
    {
        if (isEnabled)
            onButtonClick?.Invoke();
    }

    protected override void OnStarted() => Bind(Get<QuarvInteractable>());

    protected override void OnRemoved() => Unbind();

    protected override void Hook(QuarvInteractableBase interactable, bool add)
    {
        Subscribe(ref interactable.InputClicked, OnButtonClick, add);
        Subscribe(ref interactable.OnEnableChange, OnEnableChange, add);
    }
}
