namespace AnatomyViewer;

/// <summary>The button in the corner of a phone's screen that leaves the viewer mode.</summary>
public class QuarvYeldBackButtonHandler(Sprite backButtonTexture) : Component
{
    private const int PhoneViewerId = 3;

    protected override void OnActivated() => ImmediateGui.Pass += Draw;

    protected override void OnDeactivated() => ImmediateGui.Pass -= Draw;

    private void Draw()
    {
        if (App.IsAndroid && QuarvRigManager.Instance?.getDeviceID() == PhoneViewerId && ImmediateGui.Button(new Rect(10, 10, 100, 100), backButtonTexture))
            QuarvSystemActions.Instance?.OnExitCardboardMode();
    }
}
