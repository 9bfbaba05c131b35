namespace AnatomyViewer;

/// <summary>Turns a model a step about its own vertical axis each time its object is pressed.</summary>
public class RotateBody : Component, IPressListener
{
    public required SceneObject body;

    public void OnPointerDown(PointerEvent pointer)
    {
        body.Turn(new Vec3(0f, 20f, 0f));
        Log.Info("Pointer Down");
    }

    public void OnPointerUp(PointerEvent pointer) => Log.Info("Pointer Up");
}
