using System.Globalization;
using static QuarvSDK.Toolkit.UI.QuarvProgressIndicatorState;

namespace QuarvSDK.Toolkit.UI;

/// <summary>A panel whose bar follows a fraction and closes at 1, or fills over and over until it is hidden.</summary>
public class QuarvProgressIndicator : Component
{
    /// <summary>The animator trigger that shows the indicator.</summary>
    public const string AppearTrigger = "Appear";
    /// <summary>The animator trigger that hides it.</summary>
    public const string DisappearTrigger = "Disappear";

    private const float SmoothProgressSpeed = 0.25f;
    private const float CloseSeconds = 0.5f;

    /// <summary>Plays the opening and closing; may be null.</summary>
    public Animator? progressAnim;
    /// <summary>Filled to the progress.</summary>
    public Picture? progressBar;
    /// <summary>Filled to the progress with the bar.</summary>
    public Picture? progressBarGlow;
    /// <summary>Shows the percentage.</summary>
    public Label? progressText;

    /// <summary>Argument 0 is the percentage.</summary>
    public string progressStringFormat = "{0}";

    /// <summary>Whether the percentage shows; an indeterminate indicator sets it off when it opens.</summary>
    public bool displayPercentage = true;
    /// <summary>The seconds that one fill of an indeterminate bar takes.</summary>
    public float q_InfiniteFillTime = 1;

    private float q_SmoothProgress;
    private float shownPercentage = -1;
    private bool q_IsInfinite;
    private float q_InfiniteTimer;
    private bool IsPercentageEnabled;

    /// <summary>The percentage that is shown.</summary>
    public float Progress { get; set; }

    /// <summary>The fraction that the bar is heading for.</summary>
    public float TargetProgress { get; set; }

    /// <summary>Raised once the shown progress reaches 100 %.</summary>
    public Signal? OnProgressComplete { get; set; } = new();

    /// <summary>Whether the indicator is closed, opening, open or closing.</summary>
    public QuarvProgressIndicatorState State { get; private set; }

    /// <summary>The indicator's own object.</summary>
    public SceneObject MainTransform => Owner;

    /// <summary>Opens a closed indicator and closes an open one; during a transition it acts when that ends.</summary>
    public void Show(bool IsInfinite)
    {
        q_IsInfinite = IsInfinite;
        ActivateProgressObject(mayOpen: true).Forget();
    }

    /// <summary>Closes an indicator that is opening or open; otherwise does nothing.</summary>
    public void Hide()
    {
        if (State is not (Opening or Open))
            return;

        (q_IsInfinite, TargetProgress) = (false, 0);
        ActivateProgressObject(mayOpen: false).Forget();
    }

    /// <summary>Sets the fraction, 0 to 1, that a determinate bar heads for; at 1 the indicator closes itself.</summary>
    public void SetProgress(float progress)
    {
        if (!q_IsInfinite)
            TargetProgress = progress;
    }

    /// <summary>Opens a closed indicator and plays "Appear"; the task continues on the main thread. Throws "Can't open in state " and the state otherwise.</summary>
    public async Task OpenAsync()
    {
        if (State != Closed)
            throw new InvalidOperationException($"Can't open in state {State}");

        displayPercentage = IsPercentageEnabled = !q_IsInfinite;
        progressText?.Enabled = displayPercentage;
        ShowProgress(0);
        Owner.Active = true;
        Animate(AppearTrigger);
        State = Opening;
        await MainThread.NextFrame;
        State = Open;
    }

    /// <summary>Closes an open indicator: "Disappear", then after half a second it hides. Throws "Can't close in state " and the state otherwise.</summary>
    public async Task CloseAsync()
    {
        if (State != Open)
            throw new InvalidOperationException($"Can't close in state {State}");

        State = Closing;
        Animate(DisappearTrigger);
        await Clock.Delay(CloseSeconds);
        State = Closed;
        Owner.Active = false;
    }

    /// <summary>Waits, a frame at a time, until an opening or closing ends; at once for an inactive indicator.</summary>
    public async Task AwaitTransitionAsync()
    {
        while (IsRunning && State is Opening or Closing)
            await MainThread.NextFrame;
    }

    /// <inheritdoc/>
    protected override void OnFrameEnd()
    {
        if (State != Open)
            return;

        progressText?.Enabled = displayPercentage;
        if (q_IsInfinite)
            Refill();
        else if (IsPercentageEnabled)
            Advance(q_SmoothProgress + (TargetProgress - q_SmoothProgress) * SmoothProgressSpeed);
    }

    private async Task ActivateProgressObject(bool mayOpen)
    {
        await AwaitTransitionAsync();
        if (IsDestroyed)
            return;

        if (State == Open)
            await CloseAsync();
        else if (State == Closed && mayOpen)
            await OpenProgressIndicator();
    }

    private async Task OpenProgressIndicator()
    {
        await OpenAsync();
        while (IsOpen() && (q_IsInfinite || TargetProgress < 1))
            await MainThread.NextFrame;
        if (!IsOpen())
            return;

        if (IsPercentageEnabled)
            Advance(1);
        TargetProgress = 0;

        // A listener of the completion may have closed it already.
        if (IsOpen())
            await CloseAsync();

        bool IsOpen() => State == Open && !IsDestroyed;
    }

    private void Animate(string trigger)
    {
        if (progressAnim.Exists() && progressAnim.StateName != trigger)
            progressAnim.Fire(trigger);
    }

    private void Refill()
    {
        if (q_InfiniteTimer >= q_InfiniteFillTime)
        {
            q_InfiniteTimer = 0;
            return;
        }

        q_InfiniteTimer += Clock.DeltaTime;
        ShowFill(q_InfiniteTimer / q_InfiniteFillTime);
    }

    private void Advance(float fraction)
    {
        ShowProgress(fraction > 0.99f ? 1 : fraction);
        if (Progress < 100)
            return;

        IsPercentageEnabled = false;
        OnProgressComplete?.Invoke();
    }

    private void ShowProgress(float fraction)
    {
        (q_SmoothProgress, Progress) = (fraction, Scalar.Clamp01(fraction) * 100);
        ShowFill(MathF.Max(fraction, 0.01f));

        var percentage = (int)(fraction * 100);
        if (percentage != shownPercentage)
            progressText?.Text = string.Format(CultureInfo.InvariantCulture, progressStringFormat, shownPercentage = percentage);
    }

    private void ShowFill(float fill)
    {
        progressBar?.FillAmount = fill;
        progressBarGlow?.FillAmount = fill;
    }
}
