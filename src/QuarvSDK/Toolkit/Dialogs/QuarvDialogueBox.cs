namespace QuarvSDK.Toolkit.UI;

/// <summary>A dialog with a title, a message and up to two of the buttons below its "ButtonParent" children.</summary>
public class QuarvDialogueBox : QuarvDialogAbstractBase
{
    /// <summary>The name of the children under which the dialog's buttons lie.</summary>
    public const string ButtonParentName = "ButtonParent";

    /// <summary>The label of the title.</summary>
    public Label? q_TitleText { get; set; }

    /// <summary>The label of the message.</summary>
    public Label? q_MessageText { get; set; }

    /// <summary>The buttons shown by the last opening.</summary>
    public SceneObject?[] twoButtonSet { get; private set; } = new SceneObject?[2];

    /// <summary>Raises <see cref="QuarvDialogAbstractBase.OnClosed"/> with the dialog's data and hides the dialog.</summary>
    public void CloseDialogueBox()
    {
        OnClosed?.Invoke(q_DialogueData);
        Owner.Active = false;
        QuarvLogHandler.Log($"Dialogue Box Closed = {Owner.Name}");
    }

    /// <inheritdoc/>
    protected override void GenerateDialogueButtons()
    {
        twoButtonSet = new SceneObject?[2];
        var wanted = Enum.GetValues<DialogButtonType>().Where(flag => (q_DialogueData.Buttons & flag) != 0);
        var flags = wanted.Take(twoButtonSet.Length).ToList();
        foreach (var (index, button) in GetAllDialogButtons().Index())
        {
            button.ParentDialog = this;
            button.Owner.Active = index < flags.Count;
            if (index >= flags.Count)
                continue;

            twoButtonSet[index] = button.Owner;
            button.SetTitle(flags[index].ToString());
            button.ButtonTypeEnum = flags[index];
        }
    }

    /// <inheritdoc/>
    protected override void SetDialogueTitleAndMessage()
    {
        q_TitleText?.Text = q_DialogueData.Title;
        q_MessageText?.Text = q_DialogueData.Message;
    }

    private IEnumerable<QuarvDialogueBoxButton> GetAllDialogButtons() => Owner.Children
        .Where(child => child.Name == ButtonParentName)
        .SelectMany(parent => parent.GetAllInChildren<QuarvDialogueBoxButton>(includeInactive: true));
}
