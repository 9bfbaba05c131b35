namespace QuarvSDK.InputModule;

/// <summary>The marker where the pointer meets the world.</summary>
public class QuarvCursor : Component;
