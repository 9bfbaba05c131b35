namespace QuarvSDK.UI;

/// <summary>The live state of one pop-up. The service, its listeners and the card all share this one object.</summary>
public class PopUpData(PopUpDefination definition)
{
    /// <summary>The pop-up's definition.</summary>
    public readonly PopUpDefination popUpDefination = definition;
    /// <summary>The state it is in.</summary>
    public PopUpStates currentState;

    /// <summary>The key of the last press, or the JSON of the last <see cref="ToggleInteraction"/>.</summary>
    public string interaction = "";

    /// <summary>Takes the place of the catalogue's header icon.</summary>
    public Sprite? templateIcon;

    /// <summary>The picture of its body, or null.</summary>
    public Sprite? bodyIcon;

    /// <summary>Whether its template has an icon of its own.</summary>
    public bool IsTemplateIconAvailable => templateIcon is not null;

    /// <summary>Whether it has a body picture.</summary>
    public bool IsBodyIconAvailable => bodyIcon is not null;

    internal string Id => popUpDefination.popUpId ?? "";

    internal bool IsClosed => currentState is PopUpStates.AutoClosed or PopUpStates.ForceClosed;
}
