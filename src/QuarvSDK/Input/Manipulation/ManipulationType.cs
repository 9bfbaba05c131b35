namespace QuarvSDK.InputModule;

/// <summary>What a held object does as the pointer moves.</summary>
public enum ManipulationType
{
    /// <summary>It stays in its direction and turns with the controller.</summary>
    RotateAroundSelf,

    /// <summary>It swings with the pointer, as if held at the grab point.</summary>
    DragAndDrop,
}
