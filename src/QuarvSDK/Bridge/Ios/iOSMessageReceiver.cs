namespace QuarvSDK;

/// <summary>The scene object that the iPhone's native controller layer addresses by name.</summary>
public class iOSMessageReceiver : Component
{
    /// <summary>The name of the object that receives the native messages.</summary>
    public const string objectName = "iOSMessageReceiver";
    /// <summary>The method that the native side calls.</summary>
    public const string methodName = nameof(OnControllerConnected);

    private static iOSMessageReceiver? instance;

    /// <summary>The native layer's message: the JSON object of one <see cref="ControllerDevice"/>.</summary>
    public void OnControllerConnected(string jsonData)
    {
        if (Json.TryRead<ControllerDevice>(jsonData, out var device))
            NativeAPIBinding.AddDevice(device);
        else
            Log.Error("The native layer's description of a controller cannot be read");
    }

    /// <summary>Calls the service's OnControllerPosChanged; its default without a service.</summary>
    public void OnControllerPosChanged(int index, float[] rotation, float[] position, long timestamp) =>
        NativeAPIBinding.ManagerDevicePos(new() { index = index, rotation = rotation, position = position, timestamp = timestamp });

    /// <inheritdoc/>
    protected override void OnWake()
    {
        if (instance.Exists() && instance != this)
        {
            Owner.DestroyNow();
            return;
        }

        instance = this;
        Owner.SurvivesSceneLoads = true;
        Owner.Name = objectName;
        QuarvInteractionAPI.ControllerInteractionCallback.onPoseChange += OnControllerPosChanged;
    }
}
