namespace QuarvSDK.Toolkit.UI;

/// <summary>A widget's event that carries on or off.</summary>
public class ToolkitEventBool : ToolkitEvent<bool>;
