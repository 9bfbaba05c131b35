namespace QuarvSDK.Toolkit.UI;

/// <summary>A widget's one-argument event, whose scene listeners can also be reached by name.</summary>
public class ToolkitEvent<T> : Signal<T>
{
    /// <summary>
    /// Sends each scene listener's method name, with this value instead of any stored one, to every component of its target's object.
    /// Code listeners are not called, nor are scene listeners whose target is not in the scene.
    /// </summary>
    public void SendByName(T value)
    {
        for (var i = 0; i < SceneListeners.Count; i++)
            SceneListeners[i].TargetObject.OrNull()?.Send(SceneListeners[i].MethodName, value);
    }
}
