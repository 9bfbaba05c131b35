using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>Creates the virtual keyboard when a text field first needs it.</summary>
public class QuarvKeyboardSpawner : Component
{
    /// <summary>The first-generation keyboard, made when <see cref="supportV2Keyboard"/> is off.</summary>
    public Template? keyboardTemplate;
    /// <summary>The second-generation keyboard, with a number pad, made when <see cref="supportV2Keyboard"/> is on.</summary>
    public Template? keyboardV2Template;

    /// <summary>Chooses the template; the other one never stands in for it.</summary>
    public bool supportV2Keyboard = true;

    private QuarvUIRayCastCamera? q_QuarvRaycastCamera;

    /// <summary>The last one that woke.</summary>
    public static QuarvKeyboardSpawner? Instance { get; private set; }

    /// <summary>Answers false when the chosen template is missing.</summary>
    public bool SpawnKeyboard(IKeyboardInput input) => Spawn(keyboard => keyboard.ShowKeyBoard(input));

    /// <summary>Makes a keyboard and opens it at an object's place plus an offset in metres, for no field; false when its template is missing.</summary>
    public bool SpawnKeyboard(SceneObject keyboardPosition, Vec3 keyboardOffset) =>
        Spawn(keyboard => keyboard.ShowKeyboard(keyboardPosition, keyboardOffset));

    /// <summary>Has a keyboard's canvas take its hits through the scene's UI raycast camera, if there is one.</summary>
    public void SetRaycastCameraToCanvas(Canvas? q_Canvas)
    {
        if (!q_Canvas.Exists())
            return;

        q_QuarvRaycastCamera = q_QuarvRaycastCamera.OrNull() ?? Scenes.Find<QuarvUIRayCastCamera>();
        if (q_QuarvRaycastCamera is not null)
            q_Canvas.EventCamera = q_QuarvRaycastCamera.GetRayCastCamera();
    }

    /// <inheritdoc/>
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
