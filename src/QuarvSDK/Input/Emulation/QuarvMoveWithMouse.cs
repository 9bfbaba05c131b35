namespace QuarvSDK.InputModule;

/// <summary>Aims the controller with the mouse in the editor.</summary>
public class QuarvMoveWithMouse : Component;
