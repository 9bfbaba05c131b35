namespace QuarvSDK.UI;

/// <summary>Labels and shows one button, or the toggle, of a card.</summary>
public class UpdateButtonTheme : Component
{
    /// <summary>How long the row around the control stays away, to be laid out afresh.</summary>
    public const float RefreshSeconds = 0.1f;

    /// <summary>The plate shown when the button is pressed.</summary>
    public Picture? clickPlate;
    /// <summary>The plate shown under the pointer.</summary>
    public Picture? hoverPlate;
    /// <summary>The button's plate.</summary>
    public Picture? primaryPlate;
    /// <summary>The plate behind the icon.</summary>
    public Picture? iconPlate;
    /// <summary>The button's label.</summary>
    public Label? primaryText;
    /// <summary>The button's label, with markup.</summary>
    public Label? primaryTextRich;
    /// <summary>The label of a toggle.</summary>
    public Label? toggleText;

    /// <summary>Colours the button for its kind of answer, from the shared skin.</summary>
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
