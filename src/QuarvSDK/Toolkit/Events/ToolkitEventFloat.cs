namespace QuarvSDK.Toolkit.UI;

/// <summary>A widget's event that carries a number.</summary>
public class ToolkitEventFloat : ToolkitEvent<float>;
