using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The first-generation slider: its value follows the cursor while the select button is held on it, or moves with swipes.</summary>
public class QuarvUISlider : Component, ISelectHandler, IFocusable
{
    public SceneObject? sliderHandleParent;
    public float minValue;
    public float maxValue = 1;

    /// <summary>The filled part of the track, whose edges also bound a drag.</summary>
    public Picture? sliderFiller;

    public SliderAxis sliderAxis = SliderAxis.Horizontal;
    public float swipeOffset = 0.01f;
    public bool updateSliderUIDirectly = true;

    /// <summary>The value last reported.</summary>
    public float SliderValue;

    public ToolkitEventFloat OnValueUpdated = new();

    private Camera? q_RaycastCam;
    private float q_SliderValue;
    private float q_SliderStartDistance = -0.5f;
    private float q_SliderEndDistance = 0.5f;
    private bool isDragging;
    private SliderAxis? q_PreviousSliderAxis;
    private Vec3 q_SliderHandleOffset;
    private QuarvInteractable? q_Interactable;
    private QuarvCursor? q_Cursor;

    /// <summary>The direction in which the slider's knob moves.</summary>
    public enum SliderAxis
    {
        Horizontal,
        Vertical,
    }

    public float MinValue
    {
        get => minValue;
        set
        {
            if (value != minValue)
                minValue = value;
            SliderValueUI = q_SliderValue;
        }
    }

    public float MaxValue
    {
        get => maxValue;
        set
        {
            if (value != maxValue)
                maxValue = value;
            SliderValueUI = q_SliderValue;
        }
    }

    /// <summary>The value shown, always within the range.</summary>
    public float SliderValueUI
    {
        get => q_SliderValue;
        set
        {
            var clamped = ClampValue(value);
            if (clamped == q_SliderValue)
                return;

            q_SliderValue = clamped;
            UpdateQuarvUISliderUI();
        }
    }

    public float NormalizedSliderValue => NearlyEqual(minValue, maxValue) ? 0 : Scalar.Clamp01((q_SliderValue - minValue) / (maxValue - minValue));

    public Picture? SliderFiller => sliderFiller;

    public SceneObject? SliderHandleParent
    {
        get => sliderHandleParent;
        set
        {
            sliderHandleParent = value;
            InitializeSliderHandle();
        }
    }

    public SliderAxis CurrentSliderAxis
    {
        get => sliderAxis;
        set
        {
            q_PreviousSliderAxis ??= sliderAxis;
            sliderAxis = value;
            if (value == q_PreviousSliderAxis)
                return;

            Owner.LocalRotation = Orientation(value);
            q_PreviousSliderAxis = value;
        }
    }

    /// <summary>The world point where the track begins. The track runs along the slider's own x axis.</summary>
    public Vec3 SliderStartPosition
    {
        get => Owner.PointToWorld(new Vec3(q_SliderStartDistance, 0, 0));
        set => q_SliderStartDistance = AlongAxis(value);
    }

    public Vec3 SliderEndPosition
    {
        get => Owner.PointToWorld(new Vec3(q_SliderEndDistance, 0, 0));
        set => q_SliderEndDistance = AlongAxis(value);
    }

    public Vec3 SliderTrackDirection => SliderEndPosition - SliderStartPosition;

    public void SetSliderValue(float sValue) => SliderValueUI = sValue;

    public float ClampValue(float input) => Scalar.Clamp(input, minValue, maxValue);

    public void OnSelectDown(SelectEventData eventData) => isDragging = true;

    public void OnSelectUp(SelectEventData eventData) => isDragging = false;

    public void OnFocusEnter() { }

    public void OnFocusExit() => isDragging = false;

    /// <summary>Puts the handle at its parent's origin, turned as the axis says.</summary>
    public void UpdateSliderHandleOrientation()
    {
        if (!sliderHandleParent.Exists())
            return;

        sliderHandleParent.LocalPosition = Vec3.Zero;
        sliderHandleParent.LocalRotation = Orientation(sliderAxis);
    }

    protected override void OnStarted()
    {
        q_Interactable = Get<QuarvInteractable>() ?? throw new InvalidOperationException("Interactable component missing from the object");
        q_Interactable.SwipeLeft += OnHorizontalSwipe;
        q_Interactable.SwipeRight += OnHorizontalSwipe;
        q_Interactable.SwipeUp += OnVerticalSwipe;
        q_Interactable.SwipeDown += OnVerticalSwipe;

        var pointer = QuarvPointerManager.Instance ?? throw new InvalidOperationException("Raycast Camera component missing from the Scene");
        q_RaycastCam = pointer.UIRaycastCamera;

        // The track's ends are read once, so they must be those of the finished layout, not of the first guess.
        Rebuilds.RunNow();
        if (Get<UiRect>() is { } rect)
            (q_SliderStartDistance, q_SliderEndDistance) = (rect.Area.Left, rect.Area.Right);

        q_SliderValue = ClampValue(q_SliderValue);
        InitializeSliderHandle();
        OnValueUpdated.Invoke(q_SliderValue);
        q_Cursor = Scenes.Find<QuarvCursor>();
    }

    protected override void OnFrame()
    {
        if (isDragging && q_Interactable is { IsEnabled: true })
            Drag();
    }

    protected override void OnRemoved()
    {
        if (q_Interactable is not { } interactable)
            return;

        interactable.SwipeLeft -= OnHorizontalSwipe;
        interactable.SwipeRight -= OnHorizontalSwipe;
        interactable.SwipeUp -= OnVerticalSwipe;
        interactable.SwipeDown -= OnVerticalSwipe;
    }

    private static Quat Orientation(SliderAxis axis) => axis == SliderAxis.Vertical ? Quat.Euler(new Vec3(0, 0, 90)) : Quat.Identity;

    private static bool NearlyEqual(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    private float AlongAxis(Vec3 world)
    {
        var local = Owner.PointToLocal(world);
        return sliderAxis switch
        {
            SliderAxis.Horizontal => local.X,
            SliderAxis.Vertical => local.Y,
            _ => throw new ArgumentOutOfRangeException(null, sliderAxis, "Invalid slider axis"),
        };
    }

    private void InitializeSliderHandle()
    {
        if (sliderHandleParent.Exists())
        {
            var (start, direction) = (SliderStartPosition, SliderTrackDirection);
            var fromStart = sliderHandleParent.Position - start;
            var length = direction.LengthSquared;
            var along = length < float.Epsilon ? Vec3.Zero : direction * (Vec3.Dot(fromStart, direction) / length);
            q_SliderHandleOffset = fromStart - along;
        }

        UpdateQuarvUISliderUI();
    }

    private void UpdateQuarvUISliderUI()
    {
        // A value set before the slider is added is drawn when it starts.
        if (!sliderFiller.Exists() || Owner is null)
            return;

        sliderFiller.FillAmount = q_SliderValue > minValue ? (q_SliderValue - minValue) / (maxValue - minValue) : 0;
        sliderHandleParent.OrNull()?.Position = SliderStartPosition + q_SliderHandleOffset + SliderTrackDirection * sliderFiller.FillAmount;
    }

    // The cursor is measured along the filler's own x axis, so that a turned or upright slider follows it too.
    private void Drag()
    {
        q_Cursor = q_Cursor.OrNull() ?? Scenes.Find<QuarvCursor>();
        if (!q_RaycastCam.Exists() || !q_Cursor.Exists() || !sliderFiller.Exists())
            return;

        var area = sliderFiller.Owner.Get<UiRect>()?.Area ?? default;
        var x = sliderFiller.Owner.PointToLocal(q_Cursor.Position).X;
        var t = area.Width <= 0 ? 0 : Scalar.Clamp01((x - area.Left) / area.Width);
        SliderValue = minValue + t * (maxValue - minValue);
        if (updateSliderUIDirectly)
            SliderValueUI = SliderValue;
        OnValueUpdated.Invoke(SliderValue);
    }

    private void OnHorizontalSwipe(SwipeEventData eventData, float amount) => Swipe(amount);

    private void OnVerticalSwipe(SwipeEventData eventData, float amount) => Swipe(amount);

    private void Swipe(float amount)
    {
        if (q_Interactable is not { IsEnabled: true })
            return;

        // Kept within the range, so that a swipe back from an end moves at once.
        SliderValue = ClampValue(SliderValue + maxValue * amount * swipeOffset);
        if (updateSliderUIDirectly)
            SliderValueUI = SliderValue;
        OnValueUpdated.Invoke(SliderValue);
    }
}
