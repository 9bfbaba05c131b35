using System.Text.Json;

namespace QuarvSDK;

/// <summary>The list of connected input devices, in the shape that the JSON mapping needs.</summary>
public class ControllerRoot
{
    /// <summary>The controllers.</summary>
    public List<ControllerDevice> controllers = [];

    /// <summary>Reads the service's text: JSON objects joined by commas, without brackets.</summary>
    internal static List<ControllerDevice> Parse(string devices)
    {
        try
        {
            var controllers = Json.Read<ControllerRoot>("{\"controllers\":[" + devices + "]}")?.controllers ?? [];
            controllers.RemoveAll(device => device is null);
            return controllers;
        }
        catch (JsonException exception)
        {
            Log.Error($"The service's list of connected devices cannot be read: {exception.Message}");
            return [];
        }
    }
}
