namespace QuarvSDK;

/// <summary>
/// The one running copy of a component that acts for all: loading the first scene again brings a second copy for a frame,
/// before it destroys itself, and two would do the work twice.
/// </summary>
internal struct Incumbent<T> where T : Component
{
    private T? holder;

    /// <summary>Whether the candidate acts; it takes over once the holder has stopped running.</summary>
    public bool Is(T candidate)
    {
        if (holder is not { IsRunning: true })
            holder = candidate;
        return holder == candidate;
    }
}
