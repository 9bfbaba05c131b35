namespace QuarvSDK.InputModule;

/// <summary>The objects that hear every event. Handlers may add and remove entries during a delivery without any being skipped.</summary>
internal sealed class GlobalListenerList
{
    private readonly List<SceneObject> listeners = [];

    // The position of each delivery under way; a handler can start another by raising an event.
    private readonly List<int> walks = [];

    public IReadOnlyList<SceneObject> Items => listeners;

    public void Add(SceneObject listener) => listeners.Add(listener);

    public void Remove(SceneObject listener)
    {
        if (listeners.IndexOf(listener) is >= 0 and var index)
            RemoveAt(index);
    }

    public void Deliver<THandler, TData>(Action<THandler, TData> notice, TData data) where THandler : class
    {
        for (walks.Add(0); walks[^1] < listeners.Count; walks[^1]++)
        {
            var listener = listeners[walks[^1]];
            if (listener.Exists())
                Delivery.To(listener, notice, data);
            else
                RemoveAt(walks[^1]);
        }

        walks.RemoveAt(walks.Count - 1);
    }

    private void RemoveAt(int index)
    {
        listeners.RemoveAt(index);
        for (var i = 0; i < walks.Count; i++)
        {
            if (index <= walks[i])
                walks[i]--;
        }
    }
}
