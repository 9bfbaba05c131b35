namespace QuarvSDK;

/// <summary>Points at one static callback field, such as <c>() => ref QuarvDisplayAPI.DisplayCallback.onConnect</c>.</summary>
/// <remarks>A subscription keeps it, so that it can reach the field again to leave.</remarks>
public delegate ref T? CallbackField<T>()
    where T : Delegate;
