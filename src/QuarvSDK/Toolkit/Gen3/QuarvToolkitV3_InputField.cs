namespace QuarvSDK.Toolkit.UI;

/// <summary>The third-generation look of a text field, held selected from the field's select to its deselect.</summary>
public class QuarvToolkitV3_InputField : QuarvToolkitV3_ComponentBase
{
    /// <summary>The text field inside.</summary>
    public QuarvToolkitV3_InputFieldHelper? inputField;
    /// <summary>Whether <see cref="label"/> shows.</summary>
    public bool useLabel;
    /// <summary>A caption of the field.</summary>
    public SceneObject? label;

    /// <inheritdoc/>
    public override void OnValidated() => label?.Active = useLabel;

    /// <inheritdoc/>
    protected override void OnInitialize()
    {
        CanUseSelect = CanUseSelectedColor = true;
        inputField?.onSelect.Add(OnFieldSelected);
        inputField?.onDeselect.Add(OnFieldDeselected);
        SetDefaultDisableState(true);
    }

    private void OnFieldSelected(string text)
    {
        SetStateActiveness(false);
        HoldSelectState();
    }

    private void OnFieldDeselected(string text)
    {
        ReleaseAllState();
        SetStateActiveness(true);
    }
}
