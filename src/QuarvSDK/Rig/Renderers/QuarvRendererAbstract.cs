using System.Numerics;

namespace QuarvSDK;

/// <summary>
/// Owns the rig's cameras: two eyes, each on half the screen behind its lens shader, and the head camera that rays start from.
/// </summary>
public abstract class QuarvRendererAbstract : Component
{
    // Names of both objects and layers.
    internal const string LeftName = "Left";
    internal const string RightName = "Right";
    internal const string HeadName = "Head";

    private const float DefaultEyeSeparation = 0.065f;
    private const float NearPlane = 0.3f;
    private const float FarPlane = 100;

    /// <summary>The metres between the eye cameras.</summary>
    public float eyeSeparation = DefaultEyeSeparation;

    /// <summary>The vertical field of view, in degrees.</summary>
    protected float fieldOfView;
    /// <summary>The distance between the eyes at start.</summary>
    protected float defaultIPD;

    // All six are made while the renderer wakes.
    /// <summary>The left eye's camera.</summary>
    public Camera Left { get; private set; } = null!;

    /// <summary>The right eye's camera.</summary>
    public Camera Right { get; private set; } = null!;

    /// <summary>The head camera, which is the main camera.</summary>
    public Camera RaycastCamera { get; private set; } = null!;

    /// <summary>The left eye's distortion.</summary>
    public QuarvDistortionRenderer leftRenderer { get; private set; } = null!;

    /// <summary>The right eye's distortion.</summary>
    public QuarvDistortionRenderer rightRenderer { get; private set; } = null!;

    /// <summary>The head, which carries the eyes.</summary>
    protected SceneObject Head { get; private set; } = null!;

    internal bool ShaderInitialized { get; set; }

    private protected static QuarvRigManager Rig => QuarvRigManager.Instance!;

    private protected static QuarvRendererConfigAbstract.RendererParameters Parameters => Rig.rendererConfig.quarvRendererParameters;

    private static Rect LeftHalf => new(0, 0, 0.5f, 1);

    private static Rect RightHalf => new(0.5f, 0, 0.5f, 1);

    /// <summary>The head, which carries the eyes.</summary>
    public SceneObject GetHeadObject() => Head;

    /// <summary>Makes the cameras of the device.</summary>
    public abstract void SetupCameras();

    /// <summary>Switches between the device's modes, such as mixed and virtual reality.</summary>
    public abstract void UpdateDeviceMode(int mode);

    /// <summary>Only the glasses have a flat mode.</summary>
    public virtual void UpdateDisplayMode(QuarvDisplayManager.DisplayMode mode)
    {
    }

    internal virtual void SetupConfiguration() => UpdateCameraParameters();

    internal abstract void UpdateCameraParameters();

    /// <summary>Shifts the eye images, on the devices whose IPD is such a shift.</summary>
    internal virtual void ChangeIPD(float value)
    {
    }

    /// <summary>Moves the eye cameras, on the devices that allow it.</summary>
    internal virtual void UpdateEyeSeparation(float separationIndex)
    {
    }

    /// <summary>Moves the two images by the same offset in opposite directions.</summary>
    internal void SpreadEyeImages(Vector4 offset)
    {
        leftRenderer.material?.SetVector(QuarvDistortionRenderer.IpdOffsetName, -offset);
        rightRenderer.material?.SetVector(QuarvDistortionRenderer.IpdOffsetName, offset);
    }

    /// <summary>Finds an object by name, or makes it at the scene root and answers false.</summary>
    protected static bool isSceneObjectExist(string Name, out SceneObject Obj)
    {
        var found = Scenes.Find(Name);
        Obj = found ?? new SceneObject(Name);
        return found is not null;
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        if (eyeSeparation <= 0)
            eyeSeparation = DefaultEyeSeparation;
        SetupCameras();
        SetupConfiguration();
    }

    /// <inheritdoc/>
    protected override void OnPaused(bool paused)
    {
        if (!paused)
            Refresh();
    }

    /// <inheritdoc/>
    protected override void OnFocusChanged(bool focused) => CheckDisplayMode();

    private protected static void ReadConfigurationAgain() => Rig.rendererConfig.UpdateConfigData(Rig.ShaderData);

    private protected static float FieldOfViewOr(float fallback) => Parameters.fieldOfView > 0 ? Parameters.fieldOfView : fallback;

    private protected void Refresh()
    {
        defaultIPD = Rig.IPD;
        SetupConfiguration();
    }

    private protected void CheckDisplayMode()
    {
        if (!App.IsEditor && QuarvDisplayManager.Instance is { } display)
            UpdateDisplayMode(display.GetDisplayMode());
    }

    private protected void BuildCameras(RigLayout layout)
    {
        Left = Left.OrNull() ?? EyeCamera(LeftName, LeftHalf, layout);
        Right = Right.OrNull() ?? EyeCamera(RightName, RightHalf, layout);
        if (!isSceneObjectExist(HeadName, out var head))
        {
            head.SetParent(Owner, keepWorldPose: false);
            head.LocalPosition = layout.HeadOffset;
            Left.Owner.SetParent(head);
            Right.Owner.SetParent(head);
        }

        Head = head;
        Head.Tag = Camera.MainTag;
        RaycastCamera = Head.GetOrAdd<Camera>();
        Adjust(RaycastCamera, layout.HeadBackground, layout.HeadFieldOfView ?? RaycastCamera.FieldOfView);

        leftRenderer = LensOf(Left, layout.LeftShader);
        rightRenderer = LensOf(Right, layout.RightShader);
        PlaceEyes(eyeSeparation);
        Left.Owner.LocalRotation = Right.Owner.LocalRotation = Quat.Identity;

        Left.LayerMask &= ~Bit(RightName) & ~Bit(HeadName);
        Right.LayerMask &= ~Bit(LeftName) & ~Bit(HeadName);
        RaycastCamera.LayerMask &= ~Bit(RightName) & ~Bit(LeftName);
        EnableEyes(false);
    }

    private protected void PlaceEyes(float separation)
    {
        eyeSeparation = separation;
        Left.Owner.LocalPosition = Vec3.Left * separation / 2;
        Right.Owner.LocalPosition = Vec3.Right * separation / 2;
    }

    private protected void FrameEyes(float degrees)
    {
        (Left.Viewport, Right.Viewport) = (LeftHalf, RightHalf);
        Left.FieldOfView = Right.FieldOfView = degrees;
    }

    private protected void ApplyLensConstants()
    {
        Head.LocalRotation = Rig.rendererConfig.baseHeadRotation;
        leftRenderer.UpdateShaderConstants(Rig.rendererConfig);
        rightRenderer.UpdateShaderConstants(Rig.rendererConfig);
    }

    private protected void SetEyeIPD(float value)
    {
        leftRenderer.SetIPD(value);
        rightRenderer.SetIPD(value);
    }

    private protected void EnableEyes(bool enabled) => Left.Enabled = Right.Enabled = enabled;

    /// <summary>Starts the stereo view.</summary>
    private protected void ShowEyes()
    {
        // No layer has this name, so the lookup gives -1: every layer. The glasses' flat view depends on that.
        RaycastCamera.LayerMask = Layers.Find("Nothing");
        EnableEyes(true);
        ShaderInitialized = true;
    }

    private protected void ShowSky(bool shown)
    {
        foreach (var camera in (ReadOnlySpan<Camera>)[Left, Right, RaycastCamera])
            (camera.ClearMode, camera.BackgroundColor) = (shown ? ClearMode.Skybox : ClearMode.SolidColor, Color.Black);
    }

    private protected virtual void OnEyeCreated(SceneObject eye)
    {
    }

    private static int Bit(string layer) => 1 << Layers.Find(layer);

    private static void Adjust(Camera camera, ClearMode background, float degrees) =>
        (camera.ClearMode, camera.BackgroundColor, camera.NearPlane, camera.FarPlane, camera.FieldOfView) =
            (background, Color.Black, NearPlane, FarPlane, degrees);

    private static QuarvDistortionRenderer LensOf(Camera eye, string shader)
    {
        var lens = eye.Owner.GetOrAdd<QuarvDistortionRenderer>();
        lens._shader = Shader.Named(shader);
        lens.InitializeMaterial();
        return lens;
    }

    private Camera EyeCamera(string name, Rect viewport, RigLayout layout)
    {
        var existed = isSceneObjectExist(name, out var eye);
        var camera = eye.GetOrAdd<Camera>();
        if (existed && layout.KeepsSceneEyes)
            return camera;

        camera.Viewport = viewport;
        Adjust(camera, layout.EyeBackground, fieldOfView);
        OnEyeCreated(eye);
        return camera;
    }
}
