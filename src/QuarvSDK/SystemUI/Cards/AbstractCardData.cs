namespace QuarvSDK.UI;

/// <summary>The visible parts of a card, as its template sets them, and the pop-up that it shows. Only the title is required.</summary>
public abstract class AbstractCardData : Component
{
    public string cardID = "";
    public int cardPriority;
    public PopUpBehaviourType cardType;

    public Label? headerText;
    public Picture? headerIcon;
    public Picture? iconPanel;

    /// <summary>Its parent is hidden when there is no text.</summary>
    public Label? bodyText;

    public Picture? bodyGraphicIcon;
    public SceneObject? loadingBarContainer;
    public SceneObject? progressBarContainer;

    /// <summary>Its parent is the button row.</summary>
    public QuarvSDKDialogueButton? primaryButton;

    public QuarvSDKDialogueButton? secondaryButton;
    public Toggle? checkBox;
    public Action<string>? OnSetupButtonInteractions;
    public SceneObject? downloadContainer;
    public SceneObject? loaderContainer;

    public PopUpData? currentData;
    public PopUpMediator? baseMediator;
    public TweenSequence? behaviourSequence;
    public QuarvTrackedLazyFollow? lazyFollowReference;
    public SystemUICommonDefination? commonDefination;
}
