using static QuarvSDK.QuarvRigManager;

namespace QuarvSDK;

/// <summary>Puts the stereo renderer for the rig's device on an object under the rig manager.</summary>
public static class QuarvRigBuilder
{
    private const string ObjectName = "QuarvRenderer";

    /// <summary>The renderer's object of the last build.</summary>
    public static SceneObject? quarvRendererObject { get; private set; }

    /// <summary>A new renderer sets up its cameras inside this call; one that exists is returned as it is.</summary>
    public static QuarvRendererAbstract Build(QuarvRigManager manager)
    {
        Log.Info("getting and returning the rig's head object");
        var holder = quarvRendererObject = Scenes.Find(ObjectName) ?? new SceneObject(ObjectName, manager.Owner);
        Log.Info($"Rig Type: {manager.Type}");
        return manager.Type switch
        {
            DeviceType.Editor => RendererOn<QuarvRendererEditor>(holder),
            DeviceType.ZuvoMirrak => RendererOn<QuarvRendererZuvoMirrak>(holder),
            DeviceType.ZuvoCardboard => RendererOn<QuarvRendererZuvoCardboard>(holder),
            _ => RendererOn<QuarvRendererZuvoGlass>(holder),
        };
    }

    private static T RendererOn<T>(SceneObject holder)
        where T : QuarvRendererAbstract, new()
    {
        Log.Info($"getting object of type {typeof(T)}");
        if (holder.Get<T>() is { } present)
            return present;
        Log.Info($"Adding Component of type {typeof(T)}");
        return holder.Add<T>();
    }
}
