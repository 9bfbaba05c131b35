namespace QuarvSDK.Toolkit.UI;

/// <summary>The third-generation radio button, which has no group and turns on and off by itself.</summary>
public class QuarvToolkitV3_RadioButton : QuarvToolkitV3_ValueButton;
