namespace QuarvSDK.Toolkit.UI;

/// <summary>Marks a button of a <see cref="QuarvDialogueBox"/>, which labels it with the flag it stands for.</summary>
public class QuarvDialogueBoxButton : Component
{
    /// <summary>The flag that the button stands for in the last layout.</summary>
    public DialogButtonType ButtonTypeEnum;

    /// <summary>The button's label.</summary>
    public Label? ButtonText { get; set; }

    /// <summary>The dialog that last laid the button out.</summary>
    public QuarvDialogueBox? ParentDialog { get; set; }

    /// <summary>Sets the button's label, if it has one.</summary>
    public void SetTitle(string title) => ButtonText?.Text = title;

    /// <summary>A hook without effect: whoever owns the dialog closes it.</summary>
    public void OnButtonClicked(SceneObject obj) { }
}
