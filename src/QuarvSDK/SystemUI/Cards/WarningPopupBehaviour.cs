namespace QuarvSDK.UI;

/// <summary>The card of a warning.</summary>
public class WarningPopupBehaviour : CardBehaviour;
