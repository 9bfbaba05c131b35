namespace QuarvSDK.UI;

/// <summary>All that the catalogue says about one pop-up; the names are the keys of its JSON.</summary>
public abstract class PopupFields
{
    /// <summary>The three letters of a family and a code of at least three digits.</summary>
    public string? popUpId;

    /// <summary>The pop-ups that this one closes when it is queued.</summary>
    public List<string>? dismiss_popUpIds;

    /// <summary>The card that shows the pop-up.</summary>
    public PopUpTemplateType templateType;
    /// <summary>Whether it is a toast, information, a warning or an error.</summary>
    public PopUpBehaviourType behaviourType;

    /// <summary>The smaller number wins.</summary>
    public int priority;

    /// <summary>The header's text.</summary>
    public string? headertext;
    /// <summary>The path of the header's icon.</summary>
    public string? headerIconPath;
    /// <summary>The body's text.</summary>
    public string? bodyText;
    /// <summary>The path of the body's picture.</summary>
    public string? bodyInfoGraphicPath;
    /// <summary>The answers, one button each.</summary>
    public List<ButtonInteractions>? interactions;
    /// <summary>Whether the pop-up closes by itself.</summary>
    public bool isAutoClose;
    /// <summary>How the card follows the head.</summary>
    public FollowBehaviours followBehaviours;
    /// <summary>Seconds that the pop-up stays before it closes by itself.</summary>
    public float popUpVisibleDuration;
    /// <summary>How a toast comes and goes; null for the shared one.</summary>
    public ToastTransitionData? transitionData;

    /// <summary>Empty fields.</summary>
    protected PopupFields() { }

    /// <summary>A copy of another definition's fields.</summary>
    protected PopupFields(PopupFields other)
    {
        (popUpId, dismiss_popUpIds, priority) = (other.popUpId, other.dismiss_popUpIds, other.priority);
        (templateType, behaviourType, followBehaviours) = (other.templateType, other.behaviourType, other.followBehaviours);
        (headertext, headerIconPath) = (other.headertext, other.headerIconPath);
        (bodyText, bodyInfoGraphicPath, interactions) = (other.bodyText, other.bodyInfoGraphicPath, other.interactions);
        (isAutoClose, popUpVisibleDuration, transitionData) = (other.isAutoClose, other.popUpVisibleDuration, other.transitionData);
    }
}
