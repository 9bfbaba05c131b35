namespace QuarvSDK.InputModule;

/// <summary>The keys that stand in for the controller in the editor.</summary>
public class QuarvEmulatorKeyBinding : Component;
