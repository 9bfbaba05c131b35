namespace QuarvSDK.UI;

/// <summary>The visible parts of a card, as its template sets them, and the pop-up that it shows. Only the title is required.</summary>
public abstract class AbstractCardData : Component
{
    /// <summary>The id of the pop-up that the card shows.</summary>
    public string cardID = "";
    /// <summary>The pop-up's priority: the lower the number, the more urgent.</summary>
    public int cardPriority;
    /// <summary>Whether the card is a toast, information, a warning or an error.</summary>
    public PopUpBehaviourType cardType;

    /// <summary>The header's label.</summary>
    public Label? headerText;
    /// <summary>The header's icon.</summary>
    public Picture? headerIcon;
    /// <summary>The panel behind the icon.</summary>
    public Picture? iconPanel;

    /// <summary>Its parent is hidden when there is no text.</summary>
    public Label? bodyText;

    /// <summary>The picture in the body.</summary>
    public Picture? bodyGraphicIcon;
    /// <summary>Holds the loading bar.</summary>
    public SceneObject? loadingBarContainer;
    /// <summary>Holds the progress bar.</summary>
    public SceneObject? progressBarContainer;

    /// <summary>Its parent is the button row.</summary>
    public QuarvSDKDialogueButton? primaryButton;

    /// <summary>The second answer's button.</summary>
    public QuarvSDKDialogueButton? secondaryButton;
    /// <summary>The card's check box.</summary>
    public Toggle? checkBox;
    /// <summary>Raised with the key of the answer that the user gave.</summary>
    public Action<string>? OnSetupButtonInteractions;
    /// <summary>Holds the download's look.</summary>
    public SceneObject? downloadContainer;
    /// <summary>Holds the loader's look.</summary>
    public SceneObject? loaderContainer;

    /// <summary>The pop-up that the card shows.</summary>
    public PopUpData? currentData;
    /// <summary>The mediator that made the card.</summary>
    public PopUpMediator? baseMediator;
    /// <summary>The card's opening and closing moves.</summary>
    public TweenSequence? behaviourSequence;
    /// <summary>Makes the card follow the head lazily.</summary>
    public QuarvTrackedLazyFollow? lazyFollowReference;
    /// <summary>The settings that all cards share.</summary>
    public SystemUICommonDefination? commonDefination;
}
