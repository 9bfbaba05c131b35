using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>Moves the slider on its object by trackpad swipes: in tenths of its range, or in proportion to the swipe.</summary>
public class QuarvUISliderSwipeControl : QuarvBaseThemeAnimator, ISwipeHandler
{
    /// <summary>Multiplies every change, so at 0 nothing moves.</summary>
    public int q_StepOffset;

    /// <summary>The least time between two steps.</summary>
    public float q_SwipeDelay;

    /// <summary>Whether a swipe moves the slider by steps of a tenth of its range rather than by the swipe's size.</summary>
    public bool supportStep;
    /// <summary>Whether a swipe moves the slider the other way.</summary>
    public bool invertSwipe;
    /// <summary>Raised after each swipe that moved the slider.</summary>
    public Signal? OnSwipe = new();

    /// <summary>The change per unit of swipe, when not in steps.</summary>
    public float cntrl = 0.75f;

    private Slider? q_Slider;
    private float q_Timer;
    private float step;
    private bool prevInteractable;

    /// <summary>The axis of a swipe.</summary>
    public enum Direction
    {
        /// <summary>Left and right swipes move the slider.</summary>
        Horizontal,
        /// <summary>Up and down swipes move the slider.</summary>
        Vertical,
    }

    /// <summary>Sets the factor of every change; 0 stops the slider.</summary>
    public void SetStep(int value) => q_StepOffset = value;

    /// <summary>A swipe to the left moves a horizontal slider down.</summary>
    public void OnSwipeLeft(SwipeEventData eventData, float value) => Swipe(Direction.Horizontal, -1, value);

    /// <summary>A swipe to the right moves a horizontal slider up.</summary>
    public void OnSwipeRight(SwipeEventData eventData, float value) => Swipe(Direction.Horizontal, 1, value);

    /// <summary>A swipe up moves a vertical slider up.</summary>
    public void OnSwipeUp(SwipeEventData eventData, float value) => Swipe(Direction.Vertical, 1, value);

    /// <summary>A swipe down moves a vertical slider down.</summary>
    public void OnSwipeDown(SwipeEventData eventData, float value) => Swipe(Direction.Vertical, -1, value);

    /// <summary>Does nothing.</summary>
    public void OnSwipeStarted(SwipeEventData eventData) { }

    /// <summary>Does nothing.</summary>
    public void OnSwipeUpdated(SwipeEventData eventData, Vec2 swipeData) { }

    /// <summary>Does nothing.</summary>
    public void OnSwipeCompleted(SwipeEventData eventData) { }

    /// <summary>Does nothing.</summary>
    public void OnSwipeCanceled(SwipeEventData eventData) { }

    /// <summary>A select click writes the slider's analytics event.</summary>
    public override void OnSelectClicked(SelectClickEventData? eventData) => Report(names => names.EVENT_QRZSY_GAZE_SLIDER);

    /// <inheritdoc/>
    public override void OnInteractableChange(bool isInteractable)
    {
        q_Slider?.Interactable = isInteractable;
        prevInteractable = isInteractable;
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        base.OnWake();
        q_Slider = Get<Slider>();
        prevInteractable = !interactable;
        CalculateNewStep();
    }

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        base.OnActivated();
        q_Timer = q_SwipeDelay;
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        base.OnFrame();
        if (q_Slider is not null && q_Slider.Interactable != prevInteractable)
            interactable = prevInteractable = q_Slider.Interactable;

        CalculateNewStep();
        if (q_Timer <= q_SwipeDelay)
            q_Timer += Clock.DeltaTime;
    }

    private void CalculateNewStep()
    {
        if (q_Slider is not null && q_Slider.Min < q_Slider.Max)
            step = (q_Slider.Max - q_Slider.Min) / 10;
    }

    private void Swipe(Direction direction, int stepSign, float amount)
    {
        if (q_Slider is not { Interactable: true } slider || (supportStep && q_Timer < q_SwipeDelay))
            return;

        q_Timer = 0;
        var change = supportStep ? stepSign * step : cntrl * amount;
        ProcessSwipe(slider, direction, invertSwipe ? -change : change);
    }

    private void ProcessSwipe(Slider slider, Direction direction, float change)
    {
        if ((direction == Direction.Horizontal) != (slider.Axis == Axis.Horizontal))
            return;

        OnSwipe?.Invoke();
        slider.Value += q_StepOffset * (slider.IsReversed ? -change : change);
    }
}
