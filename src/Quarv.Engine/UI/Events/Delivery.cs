namespace Quarv.Engine.UI;

/// <summary>Hands an event to the components that implement a handler interface, whichever interface and record that is.</summary>
public static class Delivery
{
    /// <summary>Calls every running handler on one object, in order, logging failures. Answers whether there was one.</summary>
    public static bool To<THandler, TData>(SceneObject? target, Action<THandler, TData> notice, TData data) where THandler : class
    {
        if (target is not { ActiveInScene: true })
            return false;

        // Chosen beforehand, so that a handler which closes its object does not rob the next one of the event.
        var components = target.Components;
        Span<bool> listens = stackalloc bool[components.Length];
        for (var i = 0; i < components.Length; i++)
            listens[i] = components[i] is THandler && components[i].IsRunning;

        for (var i = 0; i < components.Length; i++)
        {
            try
            {
                if (listens[i] && components[i] is THandler handler && !components[i].IsDestroyed)
                    notice(handler, data);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, components[i], typeof(THandler).Name);
            }
        }

        return listens.Contains(true);
    }

    /// <summary>Delivers to the first object, from this one upwards, that has a handler, and returns that object.</summary>
    public static SceneObject? Upwards<THandler, TData>(SceneObject? start, Action<THandler, TData> notice, TData data)
        where THandler : class
    {
        var receiver = ReceiverOf<THandler>(start);
        To(receiver, notice, data);
        return receiver;
    }

    /// <summary>The object at which a delivery upwards would stop.</summary>
    public static SceneObject? ReceiverOf<THandler>(SceneObject? start) where THandler : class
    {
        for (var node = start.OrNull(); node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is THandler && component.IsRunning)
                    return node;
            }
        }

        return null;
    }
}
