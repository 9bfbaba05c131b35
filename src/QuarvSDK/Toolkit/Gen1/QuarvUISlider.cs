using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The first-generation slider: its value follows the cursor while the select button is held on it, or moves with swipes.</summary>
public class QuarvUISlider : Component, ISelectHandler, IFocusable
{
    /// <summary>The object that holds the knob.</summary>
    public SceneObject? sliderHandleParent;
    /// <summary>The value at the start of the track.</summary>
    public float minValue;
    /// <summary>The value at the end of the track.</summary>
    public float maxValue = 1;

    /// <summary>The filled part of the track, whose edges also bound a drag.</summary>
    public Picture? sliderFiller;

    /// <summary>Whether the track runs sideways or up and down.</summary>
    public SliderAxis sliderAxis = SliderAxis.Horizontal;
    /// <summary>The change of value per unit of swipe.</summary>
    public float swipeOffset = 0.01f;
    /// <summary>Whether the knob and the fill follow the value at once.</summary>
    public bool updateSliderUIDirectly = true;

    /// <summary>The value last reported.</summary>
    public float SliderValue;

    /// <summary>Raised with the value after the user moved it.</summary>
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
        /// <summary>The track runs sideways.</summary>
        Horizontal,
        /// <summary>The track runs up and down.</summary>
        Vertical,
    }

    /// <summary>The value at the start of the track; the value shown is kept within the range.</summary>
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

    /// <summary>The value at the end of the track; the value shown is kept within the range.</summary>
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

    /// <summary>Where the value lies in its range, 0 to 1; 0 for an empty range.</summary>
    public float NormalizedSliderValue => NearlyEqual(minValue, maxValue) ? 0 : Scalar.Clamp01((q_SliderValue - minValue) / (maxValue - minValue));

    /// <summary>The picture that fills up to the value.</summary>
    public Picture? SliderFiller => sliderFiller;

    /// <summary>The object that holds the knob; setting it places the knob afresh.</summary>
    public SceneObject? SliderHandleParent
    {
        get => sliderHandleParent;
        set
        {
            sliderHandleParent = value;
            InitializeSliderHandle();
        }
    }

    /// <summary>Whether the track runs sideways or up and down; a change turns the slider.</summary>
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

    /// <summary>The world point where the track ends.</summary>
    public Vec3 SliderEndPosition
    {
        get => Owner.PointToWorld(new Vec3(q_SliderEndDistance, 0, 0));
        set => q_SliderEndDistance = AlongAxis(value);
    }

    /// <summary>From the start of the track to its end, in world units.</summary>
    public Vec3 SliderTrackDirection => SliderEndPosition - SliderStartPosition;

    /// <summary>Shows this value, kept within the range.</summary>
    public void SetSliderValue(float sValue) => SliderValueUI = sValue;

    /// <summary>A value kept within the range.</summary>
    public float ClampValue(float input) => Scalar.Clamp(input, minValue, maxValue);

    /// <summary>The select button went down on the slider: the knob follows the pointer.</summary>
    public void OnSelectDown(SelectEventData eventData) => isDragging = true;

    /// <summary>The select button came up: the knob stops following.</summary>
    public void OnSelectUp(SelectEventData eventData) => isDragging = false;

    /// <summary>Does nothing.</summary>
    public void OnFocusEnter() { }

    /// <summary>The pointer left the slider: the knob stops following.</summary>
    public void OnFocusExit() => isDragging = false;

    /// <summary>Puts the handle at its parent's origin, turned as the axis says.</summary>
    public void UpdateSliderHandleOrientation()
    {
        if (!sliderHandleParent.Exists())
            return;

        sliderHandleParent.LocalPosition = Vec3.Zero;
        sliderHandleParent.LocalRotation = Orientation(sliderAxis);
    }

    /// <inheritdoc/>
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

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (isDragging && q_Interactable is { IsEnabled: true })
            Drag();
    }

    /// <inheritdoc/>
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
