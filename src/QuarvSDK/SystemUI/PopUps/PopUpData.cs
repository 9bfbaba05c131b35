namespace QuarvSDK.UI;

/// <summary>The live state of one pop-up. The service, its listeners and the card all share this one object.</summary>
public class PopUpData(PopUpDefination definition)
{
    public readonly PopUpDefination popUpDefination = definition;
    public PopUpStates currentState;

    /// <summary>The key of the last press, or the JSON of the last <see cref="ToggleInteraction"/>.</summary>
    public string interaction = "";

    /// <summary>Takes the place of the catalogue's header icon.</summary>
    public Sprite? templateIcon;

    public Sprite? bodyIcon;

    public bool IsTemplateIconAvailable => templateIcon is not null;

    public bool IsBodyIconAvailable => bodyIcon is not null;

    internal string Id => popUpDefination.popUpId ?? "";

    internal bool IsClosed => currentState is PopUpStates.AutoClosed or PopUpStates.ForceClosed;
}
