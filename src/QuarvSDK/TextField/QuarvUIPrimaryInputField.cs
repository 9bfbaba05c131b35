using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The themed text field with a clear button, which a select click opens for the virtual keyboard or the phone's.</summary>
public class QuarvUIPrimaryInputField : ThemedTextField
{
    /// <summary>Looked up among the active children when it is not set.</summary>
    public QuarvUIPrimaryButton? clearButton;

    private readonly ClearButtonLink clearing;

    public QuarvUIPrimaryInputField() => clearing = new ClearButtonLink(Editor);

    public override void OnSelectClicked(SelectClickEventData? eventData)
    {
        if (QuarvAnalyticsManager.Instance is { } analytics)
            analytics.WriteEvent(analytics.EVENT_QRZSY_GAZE_INPUT);

        if (!interactable || isSelected || ClearButtonLink.PhoneIgnoresClick)
            return;

        base.OnSelectClicked(eventData);
        clearing.StartEdit();
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (Editor.Cycle.OnPointerClick(pointer))
            clearing.isFieldSelected = true;
    }

    public override void OnDeselect()
    {
        if (interactable && isSelected)
            clearing.HideWhilePhoneTypes();
        base.OnDeselect();
        clearing.isFieldSelected &= !interactable;
    }

    public void SoftKeyboardTextInput(string textValue) => Editor.SetTypedText(textValue);

    public void SetSoftKeyboardTextInput(string text) => SoftInputLink.SetSoftKeyboardTextInput(text);

    protected override void OnActivated()
    {
        base.OnActivated();
        clearButton ??= GetInChildren<QuarvUIPrimaryButton>();
        clearing.Attach(clearButton, clearButton?.OnClick);
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        clearing.Detach();
    }

    protected override void OnFrameEnd()
    {
        base.OnFrameEnd();
        Editor.Cycle.OnFrameEnd(activatesOnRequest: false);
    }
}
