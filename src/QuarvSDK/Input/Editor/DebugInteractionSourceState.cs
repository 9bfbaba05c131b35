namespace QuarvSDK.InputModule;

/// <summary>The buttons and pose of an emulated input source.</summary>
public record struct DebugInteractionSourceState(
    bool Pressed, bool Grasped, bool MenuPressed, bool SelectPressed, DebugInteractionSourcePose? SourcePose);
