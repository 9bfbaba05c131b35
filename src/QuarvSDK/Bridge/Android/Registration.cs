namespace QuarvSDK;

/// <summary>What was known about a proxy just before it was handed to the service.</summary>
internal enum Registration
{
    /// <summary>The service is too old to be asked.</summary>
    Blind,
    New,
    AlreadyRegistered,
}
