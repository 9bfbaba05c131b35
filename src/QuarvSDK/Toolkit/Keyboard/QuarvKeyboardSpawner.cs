using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>Creates the virtual keyboard when a text field first needs it.</summary>
public class QuarvKeyboardSpawner : Component
{
    public Template? keyboardTemplate;
    public Template? keyboardV2Template;

    /// <summary>Chooses the template; the other one never stands in for it.</summary>
    public bool supportV2Keyboard = true;

    private QuarvUIRayCastCamera? q_QuarvRaycastCamera;

    /// <summary>The last one that woke.</summary>
    public static QuarvKeyboardSpawner? Instance { get; private set; }

    /// <summary>Answers false when the chosen template is missing.</summary>
    public bool SpawnKeyboard(IKeyboardInput input) => Spawn(keyboard => keyboard.ShowKeyBoard(input));

    public bool SpawnKeyboard(SceneObject keyboardPosition, Vec3 keyboardOffset) =>
        Spawn(keyboard => keyboard.ShowKeyboard(keyboardPosition, keyboardOffset));

    public void SetRaycastCameraToCanvas(Canvas? q_Canvas)
    {
        if (!q_Canvas.Exists())
            return;

        q_QuarvRaycastCamera = q_QuarvRaycastCamera.OrNull() ?? Scenes.Find<QuarvUIRayCastCamera>();
        if (q_QuarvRaycastCamera is not null)
            q_Canvas.EventCamera = q_QuarvRaycastCamera.GetRayCastCamera();
    }

    protected override void OnWake() => Instance = this;

    private bool Spawn(Action<QuarvVirtualKeyBoard> show)
    {
        if ((supportV2Keyboard ? keyboardV2Template : keyboardTemplate)?.Create() is not { } copy)
            return false;

        SetRaycastCameraToCanvas(copy.Get<Canvas>());
        show(copy.Require<QuarvVirtualKeyBoard>());
        return true;
    }
}
