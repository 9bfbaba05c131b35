namespace QuarvSDK.Toolkit.UI;

/// <summary>A widget's event that carries an index.</summary>
public class ToolkitEventInt : ToolkitEvent<int>;
