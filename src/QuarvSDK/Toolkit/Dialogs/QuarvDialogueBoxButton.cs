namespace QuarvSDK.Toolkit.UI;

/// <summary>Marks a button of a <see cref="QuarvDialogueBox"/>, which labels it with the flag it stands for.</summary>
public class QuarvDialogueBoxButton : Component
{
    public DialogButtonType ButtonTypeEnum;

    public Label? ButtonText { get; set; }

    public QuarvDialogueBox? ParentDialog { get; set; }

    public void SetTitle(string title) => ButtonText?.Text = title;

    /// <summary>A hook without effect: whoever owns the dialog closes it.</summary>
    public void OnButtonClicked(SceneObject obj) { }
}
