namespace QuarvSDK;

/// <summary>Asks the system UI, on the main thread, for the pop-up whose id is the raiser's prefix and this code in three digits.</summary>
public delegate void PopupTrigger(int code, List<QuarvPopupActionInfo>? actions);
