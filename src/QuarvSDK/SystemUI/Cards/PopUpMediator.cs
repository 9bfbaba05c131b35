using QuarvSDK.InputModule;

namespace QuarvSDK.UI;

/// <summary>The view of the pop-up service: it builds, places and removes cards, and reports their states back.</summary>
public class PopUpMediator : Component
{
    /// <summary>The sorting order of the pop-ups' canvases: in front of everything.</summary>
    public const int SortingOrder = 32767;

    /// <summary>Moves with the head. Every card is made on it, and so appears in front of the user.</summary>
    public SceneObject? trackedCanvas;

    /// <summary>Stays in the world.</summary>
    public SceneObject? untrackedCanvas;

    /// <summary>The template of an ordinary pop-up.</summary>
    public Template? popupTemplate;
    /// <summary>The template of a pop-up with a full image.</summary>
    public Template? popup_WithfullImageTemplate;
    /// <summary>The template of a pop-up with an image at the top.</summary>
    public Template? popup_WithTopImageTemplate;
    /// <summary>The template of a pop-up without buttons.</summary>
    public Template? popup_noButtons;
    /// <summary>The template of a toast.</summary>
    public Template? toastTemplate;
    /// <summary>The template of a pop-up with a toggle.</summary>
    public Template? popup_WithToggle;
    /// <summary>The template of a pop-up with a loader.</summary>
    public Template? popup_Loader;
    /// <summary>The template of the recenter pop-up.</summary>
    public Template? custom_RecenterPopup;

    private readonly Dictionary<string, CardBehaviour> visiblePopUps = [];
    private readonly MediatorData mediatorData;

    /// <summary>Makes the mediator that turns queued pop-ups into cards; the system UI puts one in.</summary>
    public PopUpMediator() => mediatorData = new MediatorData { mediatorReference = this };

    /// <summary>The settings that all cards share.</summary>
    public SystemUICommonDefination commonConfigs => Service.CommonConfigs;

    private static PopUpService Service => PopUpService.Instance;

    private Dictionary<PopUpTemplateType, Template?> TemplateDictionary => field ??= new()
    {
        [PopUpTemplateType.FULL] = popupTemplate,
        [PopUpTemplateType.MINI] = toastTemplate,
        [PopUpTemplateType.FULL_WITH_BODY_IMAGE] = popup_WithfullImageTemplate,
        [PopUpTemplateType.FULL_NO_BUTTON] = popup_noButtons,
        [PopUpTemplateType.FULL_WITH_TOP_IMAGE] = popup_WithTopImageTemplate,
        [PopUpTemplateType.FULL_WITH_TOGGLE] = popup_WithToggle,
        [PopUpTemplateType.FULL_WITH_LOADER] = popup_Loader,
        [PopUpTemplateType.CUSTOM_RECENTER] = custom_RecenterPopup,
    };

    /// <summary>Tells the service that a pop-up changed its state.</summary>
    public void OnStateChangeCallback(PopUpData data) => Service.OnStateChangeCallback(data);

    /// <summary>Forgets a card that closed.</summary>
    public void RemoveVisibleEntry(string ID) => visiblePopUps.Remove(ID);

    /// <summary>Makes the card of a pop-up and shows it.</summary>
    public void OnCreatePopUp(string ID)
    {
        if (Service.GetPopUpData(ID) is not { } data)
            return;

        // The raiser's actions run inside the report, and may already close this pop-up or push it aside.
        Report(data, PopUpStates.Initializing);
        if (data.currentState != PopUpStates.Initializing || Service.IsCached(ID))
            return;

        var card = InstantiatePopUp(data.popUpDefination);
        if (card?.Get<CardData>() is not { } parts || !FindTexts(parts))
        {
            Log.Error($"No card can be built for the pop-up \"{ID}\": check its template, its behaviour type and the template's title.");
            RemoveVisibleEntry(ID);
            card?.DestroyNow();
            Report(data, PopUpStates.ForceClosed);
            return;
        }

        SetPopupParent(card, data.popUpDefination);
        card.Active = true;
        parts.InitializeData(data, mediatorData);
        card.Require<CardBehaviour>().InitializeCard(data, mediatorData);
    }

    /// <summary>Takes a card away without a report; the service will ask for a new one.</summary>
    public void OnCachePopUp(string ID)
    {
        if (visiblePopUps.Remove(ID, out var card))
            card.DestroyPopUp();
    }

    /// <summary>Closes the card of a pop-up, if it is shown.</summary>
    public void OnForceClosePopUp(string ID) => visiblePopUps.GetValueOrDefault(ID)?.DismissPopUp();

    /// <summary>Puts the cards under an object in front of everything.</summary>
    public void SetupSortingLayers(SceneObject? parent)
    {
        if (parent?.Get<Canvas>() is { } canvas)
            (canvas.SortingLayer, canvas.SortingOrder) = (SortingLayers.Named(Constants.SYSTEM_UI), SortingOrder);
    }

    /// <summary>Null when the definition names a template or a behaviour that does not exist.</summary>
    public SceneObject? InstantiatePopUp(PopUpDefination definition)
    {
        var template = new PopupTemplateGenerator().TemplateAssetLoadFromConfig(definition.templateType, TemplateDictionary);
        if (template is null || NewBehaviour(definition.behaviourType) is not { } behaviour)
            return null;

        var card = template.Create(trackedCanvas);
        if (card.Get<LookAt>() is { Sources: [] } facing && QuarvTrackerManager.Instance?.GetHeadTransform() is { } head)
            facing.Sources.Add((head, 1));
        mediatorData.cardBehaviour = card.Add(behaviour);
        visiblePopUps.TryAdd(definition.popUpId ?? "", behaviour);
        return card;
    }

    /// <summary>Puts a card where its definition says it follows the head.</summary>
    public void SetPopupParent(SceneObject card, PopUpDefination definition) =>
        card.SetParent(definition.followBehaviours == FollowBehaviours.Follow ? trackedCanvas : untrackedCanvas);

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        Service.ShowPopUpWindow += OnCreatePopUp;
        Service.ForceClosePopUpWindow += OnForceClosePopUp;
        QuarvInteractionManager.DismissPopupOnDisconnected += OnForceClosePopUp;
        Service.CachePopUpWindow += OnCachePopUp;
        QuarvScreenCastManager.DismissPopupFinish += OnForceClosePopUp;
    }

    /// <inheritdoc/>
    protected override void OnStarted()
    {
        SetupSortingLayers(trackedCanvas);
        SetupSortingLayers(untrackedCanvas);
    }

    /// <inheritdoc/>
    protected override void OnDeactivated()
    {
        Service.ShowPopUpWindow -= OnCreatePopUp;
        Service.ForceClosePopUpWindow -= OnForceClosePopUp;
        QuarvInteractionManager.DismissPopupOnDisconnected -= OnForceClosePopUp;
        Service.CachePopUpWindow -= OnCachePopUp;
        QuarvScreenCastManager.DismissPopupFinish -= OnForceClosePopUp;
    }

    private static CardBehaviour? NewBehaviour(PopUpBehaviourType type) => type switch
    {
        PopUpBehaviourType.Toast => new ToastPopupBehaviour(),
        PopUpBehaviourType.Info => new InfoPopupBehaviour(),
        PopUpBehaviourType.Warning => new WarningPopupBehaviour(),
        PopUpBehaviourType.Error => new ErrorPopupBehaviour(),
        _ => null,
    };

    private void Report(PopUpData data, PopUpStates state)
    {
        data.currentState = state;
        OnStateChangeCallback(data);
    }

    /// <summary>Looks up by name the parts that a template left unset, and answers whether the card has a title.</summary>
    private bool FindTexts(CardData card)
    {
        card.headerText ??= Part<Label>("Txt_ControllerBatteryStatus");
        card.bodyText ??= Part<Label>("Txt_ControllerBatteryStatusMessage");
        card.headerIcon ??= Part<Picture>("ControllerIcon");
        return card.headerText is not null;
    }

    private T? Part<T>(string name) where T : Component => Owner.GetAllInChildren<T>().Find(part => part.Owner.Name == name);
}
