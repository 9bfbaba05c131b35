namespace QuarvSDK.InputModule;

/// <summary>Gives a world-space canvas the raycast camera once, at start. <see cref="QuarvCanvas"/> also waits for a later one.</summary>
public class QuarvCanvasRayCastCameraSetter : Component
{
    /// <inheritdoc/>
    protected override void OnStarted()
    {
        var canvas = Owner.Require<Canvas>();
        if (canvas.Overlay)
            return;

        if (Scenes.Find<QuarvUIRayCastCamera>() is { } marker)
            canvas.EventCamera = marker.GetRayCastCamera();
        else
            Log.Error($"The pointer cannot reach the canvas \"{Owner}\": the scene has no QuarvUIRayCastCamera.");
    }
}
