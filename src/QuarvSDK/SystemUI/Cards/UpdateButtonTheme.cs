namespace QuarvSDK.UI;

/// <summary>Labels and shows one button, or the toggle, of a card.</summary>
public class UpdateButtonTheme : Component
{
    /// <summary>How long the row around the control stays away, to be laid out afresh.</summary>
    public const float RefreshSeconds = 0.1f;

    public Picture? clickPlate;
    public Picture? hoverPlate;
    public Picture? primaryPlate;
    public Picture? iconPlate;
    public Label? primaryText;
    public Label? primaryTextRich;
    public Label? toggleText;

    public void UpdateTheme(ButtonInteractions record)
    {
        var label = record.type switch
        {
            ButtonType.Primary or ButtonType.Secondary => primaryText ?? primaryTextRich,
            ButtonType.Toggle => toggleText,
            _ => null,
        };
        label?.Text = record.InteractionKey ?? "";

        Owner.Active = true;
        if (Owner.Parent is not { } row)
            return;

        row.Active = false;
        CallAfter(RefreshSeconds, () => row.Active = true);
    }
}
