using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The themed text field with a clear button, which a select click opens for the virtual keyboard or the phone's.</summary>
public class QuarvUIPrimaryInputField : ThemedTextField
{
    /// <summary>Looked up among the active children when it is not set.</summary>
    public QuarvUIPrimaryButton? clearButton;

    private readonly ClearButtonLink clearing;

    /// <summary>Makes a field with no label or clear button yet; <c>PrimaryField</c> makes one in the shared look.</summary>
    public QuarvUIPrimaryInputField() => clearing = new ClearButtonLink(Editor);

    /// <summary>The controller's select click on the field: writes its analytics event, then starts the edit and shows the clear button, or asks the phone for its keyboard.</summary>
    public override void OnSelectClicked(SelectClickEventData? eventData)
    {
        if (QuarvAnalyticsManager.Instance is { } analytics)
            analytics.WriteEvent(analytics.EVENT_QRZSY_GAZE_INPUT);

        if (!interactable || isSelected || ClearButtonLink.PhoneIgnoresClick)
            return;

        base.OnSelectClicked(eventData);
        clearing.StartEdit();
    }

    /// <inheritdoc/>
    public override void OnPointerClick(PointerEvent pointer)
    {
        if (Editor.Cycle.OnPointerClick(pointer))
            clearing.isFieldSelected = true;
    }

    /// <inheritdoc/>
    public override void OnDeselect()
    {
        if (interactable && isSelected)
            clearing.HideWhilePhoneTypes();
        base.OnDeselect();
        clearing.isFieldSelected &= !interactable;
    }

    /// <summary>Takes the text that the phone's keyboard sent, on the main thread.</summary>
    public void SoftKeyboardTextInput(string textValue) => Editor.SetTypedText(textValue);

    /// <summary>Replaces the text in the phone's keyboard.</summary>
    public void SetSoftKeyboardTextInput(string text) => SoftInputLink.SetSoftKeyboardTextInput(text);

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        base.OnActivated();
        clearButton ??= GetInChildren<QuarvUIPrimaryButton>();
        clearing.Attach(clearButton, clearButton?.OnClick);
    }

    /// <inheritdoc/>
    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        clearing.Detach();
    }

    /// <inheritdoc/>
    protected override void OnFrameEnd()
    {
        base.OnFrameEnd();
        Editor.Cycle.OnFrameEnd(activatesOnRequest: false);
    }
}
