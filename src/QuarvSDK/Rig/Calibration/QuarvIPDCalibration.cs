using QuarvSDK.InputModule;
using static QuarvSDK.QuarvRigManager;

namespace QuarvSDK;

/// <summary>Turns each vertical swipe into a small step of the distance between the eye images, while two arrows show how.</summary>
public class QuarvIPDCalibration : Component, ISwipeHandler
{
    /// <summary>The step per swipe, in the units of the eye shaders' offset.</summary>
    public float q_CaliberationFactor = 0.0005f;

    /// <summary>In texture lengths per second.</summary>
    public float q_ArrowAnimSpeed = 0.5f;

    /// <summary>The arrow shown for a swipe up.</summary>
    public MeshView? q_UpSwipe;
    /// <summary>The arrow shown for a swipe down.</summary>
    public MeshView? q_DownSwipe;

    private bool isFirstUpSwipeDone;
    private bool isIPDScreenActive;
    private QuarvRendererAbstract? q_QuarvRendererObject;

    /// <summary>A swipe up widens the distance between the eyes, within range.</summary>
    public void OnSwipeUp(SwipeEventData eventData, float value)
    {
        if (!isIPDScreenActive)
            return;
        if (!isFirstUpSwipeDone)
            ShowArrows(up: false, down: true);
        isFirstUpSwipeDone = true;
        Step(value);
    }

    /// <summary>A swipe down narrows the distance between the eyes, within range.</summary>
    public void OnSwipeDown(SwipeEventData eventData, float value)
    {
        if (!isIPDScreenActive)
            return;
        if (isFirstUpSwipeDone)
            ShowArrows(up: false, down: false);
        Step(value);
    }

    /// <summary>Does nothing.</summary>
    public void OnSwipeLeft(SwipeEventData eventData, float value) { }
    /// <summary>Does nothing.</summary>
    public void OnSwipeRight(SwipeEventData eventData, float value) { }
    /// <summary>Does nothing.</summary>
    public void OnSwipeStarted(SwipeEventData eventData) { }
    /// <summary>Does nothing.</summary>
    public void OnSwipeUpdated(SwipeEventData eventData, Vec2 swipeData) { }
    /// <summary>Does nothing.</summary>
    public void OnSwipeCompleted(SwipeEventData eventData) { }
    /// <summary>Does nothing.</summary>
    public void OnSwipeCanceled(SwipeEventData eventData) { }

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        isIPDScreenActive = true;
        ShowArrows(up: true, down: false);
    }

    /// <inheritdoc/>
    protected override void OnDeactivated() => (isFirstUpSwipeDone, isIPDScreenActive) = (false, false);

    /// <inheritdoc/>
    protected override void OnStarted() => QuarvInputManager.Instance?.AddGlobalListener(Owner);

    /// <inheritdoc/>
    protected override void OnRemoved() => QuarvInputManager.Instance?.RemoveGlobalListener(Owner);

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        var scrolled = Clock.Time * q_ArrowAnimSpeed;
        q_UpSwipe?.OwnMaterial.SetTextureOffset(Material.MainTextureName, new Vec2(0, -scrolled));
        q_DownSwipe?.OwnMaterial.SetTextureOffset(Material.MainTextureName, new Vec2(0, scrolled));
    }

    private void ShowArrows(bool up, bool down)
    {
        q_UpSwipe?.Enabled = up;
        q_DownSwipe?.Enabled = down;
    }

    // The eye materials change only when the service reports the new value back.
    private void Step(float amount)
    {
        var rig = QuarvRigManager.Instance;
        q_QuarvRendererObject = q_QuarvRendererObject.OrNull() ?? rig?.GetRenderer();
        if (q_QuarvRendererObject is null || rig?.Type is not (DeviceType.ZuvoMirrak or DeviceType.ZuvoGlass or DeviceType.ZuvoCardboard))
            return;

        var leftEye = q_QuarvRendererObject.leftRenderer;
        leftEye.sh_ipdOffset.X += amount < 0 ? q_CaliberationFactor : -q_CaliberationFactor;
        rig.SetIPD(leftEye.ipdOffset);
    }
}
