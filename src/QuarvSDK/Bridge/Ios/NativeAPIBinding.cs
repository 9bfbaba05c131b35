using System.Runtime.CompilerServices;

namespace QuarvSDK;

/// <summary>The SDK's side of the iPhone's native controller layer: its controllers, their poses and the hand preferences.</summary>
/// <remarks>The layer takes no requests, so those do nothing. On any other platform every operation logs an error.</remarks>
public static class NativeAPIBinding
{
    private static readonly List<ControllerDevice> devices = [];
    private static readonly List<ControllerPose> controllerPoses = [];

    /// <summary>The iPhone's native ConnectController; does nothing here.</summary>
    public static void ConnectController() => CheckPlatform();
    /// <summary>The iPhone's native DisconnectController; does nothing here.</summary>
    public static void DisconnectController() => CheckPlatform();
    /// <summary>Whether a device is connected, natively; false here.</summary>
    public static bool IsDeviceConnected(int devType, int index) => Always(false);
    /// <summary>A device's battery level, natively; -1 here.</summary>
    public static int GetBatteryPercentage(int index) => Always(-1);
    /// <summary>The iPhone's native TriggerHaptics; does nothing here.</summary>
    public static void TriggerHaptics(byte[] customBytes) => CheckPlatform();
    /// <summary>The iPhone's native TriggerHaptics; does nothing here.</summary>
    public static void TriggerHaptics(int waveType, int timingMs, int intensity) => CheckPlatform();
    /// <summary>The iPhone's native TriggerHaptics; does nothing here.</summary>
    public static void TriggerHaptics(int[] timingMs, int[] intensity, int repeat) => CheckPlatform();
    /// <summary>The iPhone's native TriggerHaptics; does nothing here.</summary>
    public static void TriggerHaptics(int[] timingMs, int intensity, int repeat) => CheckPlatform();
    /// <summary>The iPhone's native CancelHaptics; does nothing here.</summary>
    public static void CancelHaptics() => CheckPlatform();
    /// <summary>The iPhone's native DisableHomeLaunch; does nothing here.</summary>
    public static void DisableHomeLaunch(bool flag) => CheckPlatform();
    /// <summary>The iPhone's native DisableGlobalSearch; does nothing here.</summary>
    public static void DisableGlobalSearch(bool flag) => CheckPlatform();
    /// <summary>The iPhone's native SetRecenterData; does nothing here.</summary>
    public static void SetRecenterData(string jsonData) => CheckPlatform();
    /// <summary>The stored recenter data, natively; empty here.</summary>
    public static string GetRecenterData() => Always("");
    /// <summary>The iPhone's native SetDataMode; does nothing here.</summary>
    public static void SetDataMode(int mode) => CheckPlatform();
    /// <summary>How the controller sends its data, natively; -1 here.</summary>
    public static int GetDataMode() => Always(-1);
    /// <summary>The iPhone's native RequestSoftInput; does nothing here.</summary>
    public static void RequestSoftInput(int toSource, int deviceType, int inputType, string defaultText) => CheckPlatform();
    /// <summary>The iPhone's native DismissSoftInput; does nothing here.</summary>
    public static void DismissSoftInput(int toSource, int deviceType) => CheckPlatform();
    /// <summary>The iPhone's native SetSoftKeyboardTextInput; does nothing here.</summary>
    public static void SetSoftKeyboardTextInput(int fromSource, string text) => CheckPlatform();

    /// <summary>The live list, in which later connections show up.</summary>
    public static List<ControllerDevice> GetConnectedDevices() => CheckPlatform() ? devices : [];

    /// <summary>The stored hand of a controller on the iPhone.</summary>
    public static int GetControllerHandPreference(int index) => CheckPlatform() ? HandPrefManager.GetHandPrefrance(index) : -1;

    /// <summary>The iPhone's native SetControllerHandPreference; does nothing here.</summary>
    public static void SetControllerHandPreference(int index, int handPref)
    {
        if (CheckPlatform())
            HandPrefManager.SetHandPrefrance(index, handPref);
    }

    /// <summary>The controller's latest pose; null until it has reported one.</summary>
    public static ControllerPose? GetControllerPose(int index)
    {
        if (!CheckPlatform())
            return null;

        foreach (var pose in controllerPoses)
        {
            if (pose.index == index)
                return pose;
        }

        return null;
    }

    internal static void AddDevice(ControllerDevice device) => ReplaceOrAdd(devices, device, known => known.index);

    internal static void ManagerDevicePos(ControllerPose pos) => ReplaceOrAdd(controllerPoses, pos, known => known.index);

    internal static void RemoveDeviceAfterDisconnect(int index)
    {
        if (devices.RemoveAll(device => device.index == index) > 0)
            Log.Info($"Total Devices after removing the disconnected device: {devices.Count}");
    }

    private static void ReplaceOrAdd<T>(List<T> entries, T entry, Func<T, int> indexOf)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            if (indexOf(entries[i]) == indexOf(entry))
            {
                entries[i] = entry;
                return;
            }
        }

        entries.Add(entry);
    }

    private static T Always<T>(T answer, [CallerMemberName] string operation = "")
    {
        CheckPlatform(operation);
        return answer;
    }

    private static bool CheckPlatform([CallerMemberName] string operation = "")
    {
        if (!App.IsIPhone)
            Log.Error($"NativeAPIBinding.{operation}() is not supported in the current platform");
        return App.IsIPhone;
    }
}
