namespace QuarvSDK.UI;

/// <summary>All that the catalogue says about one pop-up; the names are the keys of its JSON.</summary>
public abstract class PopupFields
{
    /// <summary>The three letters of a family and a code of at least three digits.</summary>
    public string? popUpId;

    /// <summary>The pop-ups that this one closes when it is queued.</summary>
    public List<string>? dismiss_popUpIds;

    public PopUpTemplateType templateType;
    public PopUpBehaviourType behaviourType;

    /// <summary>The smaller number wins.</summary>
    public int priority;

    public string? headertext;
    public string? headerIconPath;
    public string? bodyText;
    public string? bodyInfoGraphicPath;
    public List<ButtonInteractions>? interactions;
    public bool isAutoClose;
    public FollowBehaviours followBehaviours;
    public float popUpVisibleDuration;
    public ToastTransitionData? transitionData;

    protected PopupFields() { }

    protected PopupFields(PopupFields other)
    {
        (popUpId, dismiss_popUpIds, priority) = (other.popUpId, other.dismiss_popUpIds, other.priority);
        (templateType, behaviourType, followBehaviours) = (other.templateType, other.behaviourType, other.followBehaviours);
        (headertext, headerIconPath) = (other.headertext, other.headerIconPath);
        (bodyText, bodyInfoGraphicPath, interactions) = (other.bodyText, other.bodyInfoGraphicPath, other.interactions);
        (isAutoClose, popUpVisibleDuration, transitionData) = (other.isAutoClose, other.popUpVisibleDuration, other.transitionData);
    }
}
