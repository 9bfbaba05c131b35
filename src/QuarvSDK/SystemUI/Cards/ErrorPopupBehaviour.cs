namespace QuarvSDK.UI;

/// <summary>The card of an error.</summary>
public class ErrorPopupBehaviour : CardBehaviour;
