namespace QuarvSDK.InputModule;

/// <summary>The kind of an input source.</summary>
public enum InteractionSourceInfo
{
    /// <summary>Something else.</summary>
    Other,
    /// <summary>A hand.</summary>
    Hand,
    /// <summary>The voice.</summary>
    Voice,
    /// <summary>A controller.</summary>
    Controller,
}
