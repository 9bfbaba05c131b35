namespace QuarvSDK.Toolkit.UI;

/// <summary>The third-generation check box.</summary>
public class QuarvToolkitV3_CheckBox : QuarvToolkitV3_ValueButton;
