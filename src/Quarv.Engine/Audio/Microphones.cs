namespace Quarv.Engine;

/// <summary>The capture devices, by name. None is opened until somebody records.</summary>
public static class Microphones
{
    private static readonly List<IMicrophone> devices = [];
    private static readonly HashSet<IMicrophone> recording = [];

    /// <summary>The names of the devices that can record.</summary>
    public static IReadOnlyList<string> Names => devices.ConvertAll(device => device.Name);

    /// <summary>Makes a device available for recording.</summary>
    public static void Add(IMicrophone device) => devices.Add(device);

    /// <summary>Takes a device away, stopping it if it records.</summary>
    public static void Remove(IMicrophone device)
    {
        Stop(device);
        devices.Remove(device);
    }

    /// <summary>Starts a new looping capture; null if there is no such device or it cannot be opened. No name means the first.</summary>
    public static Recording? Start(string? name, int seconds, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        if (Find(name) is not { } device)
            return null;

        Stop(device);
        var capture = new Recording(device.Name, seconds, sampleRate);
        if (!device.Start(capture))
            return null;

        recording.Add(device);
        return capture;
    }

    /// <summary>Whether the named device, or the default one for null, records.</summary>
    public static bool IsRecording(string? name) => Find(name) is { } device && recording.Contains(device);

    /// <summary>Stops recording on the named device, or the default one for null.</summary>
    public static void Stop(string? name) => Stop(Find(name));

    private static void Stop(IMicrophone? device)
    {
        if (device != null && recording.Remove(device))
            device.Stop();
    }

    private static IMicrophone? Find(string? name) => devices.Find(device => string.IsNullOrEmpty(name) || device.Name == name);
}
