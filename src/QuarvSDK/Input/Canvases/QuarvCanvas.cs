namespace QuarvSDK.InputModule;

/// <summary>Lets the pointer hit its canvas as soon as the raycast camera exists, and gives widgets a per-frame action.</summary>
public class QuarvCanvas : Component
{
    /// <summary>Raised every frame while the canvas is enabled.</summary>
    public Action? UIUpdate;

    private Routine? linking;

    /// <inheritdoc/>
    protected override void OnActivated() => linking = StartRoutine(Link());

    /// <inheritdoc/>
    protected override void OnDeactivated() => StopRoutine(linking);

    /// <inheritdoc/>
    protected override void OnFrame() => UIUpdate?.Invoke();

    private IEnumerable<Wait> Link()
    {
        QuarvUIRayCastCamera? marker;
        do
            yield return Wait.EndOfFrame;
        while ((marker = Scenes.Find<QuarvUIRayCastCamera>()) == null);

        Owner.Require<Canvas>().EventCamera = marker.GetRayCastCamera();
    }
}
