namespace QuarvSDK.InputModule;

/// <summary>The kind of an input source.</summary>
public enum InteractionSourceInfo
{
    Other,
    Hand,
    Voice,
    Controller,
}
