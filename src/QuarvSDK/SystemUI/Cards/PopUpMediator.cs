using QuarvSDK.InputModule;

namespace QuarvSDK.UI;

/// <summary>The view of the pop-up service: it builds, places and removes cards, and reports their states back.</summary>
public class PopUpMediator : Component
{
    public const int SortingOrder = 32767;

    /// <summary>Moves with the head. Every card is made on it, and so appears in front of the user.</summary>
    public SceneObject? trackedCanvas;

    /// <summary>Stays in the world.</summary>
    public SceneObject? untrackedCanvas;

    public Template? popupTemplate;
    public Template? popup_WithfullImageTemplate;
    public Template? popup_WithTopImageTemplate;
    public Template? popup_noButtons;
    public Template? toastTemplate;
    public Template? popup_WithToggle;
    public Template? popup_Loader;
    public Template? custom_RecenterPopup;

    private readonly Dictionary<string, CardBehaviour> visiblePopUps = [];
    private readonly MediatorData mediatorData;

    public PopUpMediator() => mediatorData = new MediatorData { mediatorReference = this };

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

    public void OnStateChangeCallback(PopUpData data) => Service.OnStateChangeCallback(data);

    public void RemoveVisibleEntry(string ID) => visiblePopUps.Remove(ID);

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

    public void OnForceClosePopUp(string ID) => visiblePopUps.GetValueOrDefault(ID)?.DismissPopUp();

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

    public void SetPopupParent(SceneObject card, PopUpDefination definition) =>
        card.SetParent(definition.followBehaviours == FollowBehaviours.Follow ? trackedCanvas : untrackedCanvas);

    protected override void OnActivated()
    {
        Service.ShowPopUpWindow += OnCreatePopUp;
        Service.ForceClosePopUpWindow += OnForceClosePopUp;
        QuarvInteractionManager.DismissPopupOnDisconnected += OnForceClosePopUp;
        Service.CachePopUpWindow += OnCachePopUp;
        QuarvScreenCastManager.DismissPopupFinish += OnForceClosePopUp;
    }

    protected override void OnStarted()
    {
        SetupSortingLayers(trackedCanvas);
        SetupSortingLayers(untrackedCanvas);
    }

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
