using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>Makes its canvas one that the pointer can hit, and offers the widgets on it a per-frame action.</summary>
public class QuarvCanvasUtility : QuarvCanvas;
