namespace QuarvSDK.UI;

/// <summary>The card of a piece of information.</summary>
public class InfoPopupBehaviour : CardBehaviour;
