using System.Globalization;
using static QuarvSDK.Toolkit.UI.QuarvProgressIndicatorState;

namespace QuarvSDK.Toolkit.UI;

/// <summary>A panel whose bar follows a fraction and closes at 1, or fills over and over until it is hidden.</summary>
public class QuarvProgressIndicator : Component
{
    public const string AppearTrigger = "Appear";
    public const string DisappearTrigger = "Disappear";

    private const float SmoothProgressSpeed = 0.25f;
    private const float CloseSeconds = 0.5f;

    public Animator? progressAnim;
    public Picture? progressBar;
    public Picture? progressBarGlow;
    public Label? progressText;

    /// <summary>Argument 0 is the percentage.</summary>
    public string progressStringFormat = "{0}";

    public bool displayPercentage = true;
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

    public Signal? OnProgressComplete { get; set; } = new();

    public QuarvProgressIndicatorState State { get; private set; }

    public SceneObject MainTransform => Owner;

    /// <summary>Opens a closed indicator and closes an open one; during a transition it acts when that ends.</summary>
    public void Show(bool IsInfinite)
    {
        q_IsInfinite = IsInfinite;
        ActivateProgressObject(mayOpen: true).Forget();
    }

    public void Hide()
    {
        if (State is not (Opening or Open))
            return;

        (q_IsInfinite, TargetProgress) = (false, 0);
        ActivateProgressObject(mayOpen: false).Forget();
    }

    public void SetProgress(float progress)
    {
        if (!q_IsInfinite)
            TargetProgress = progress;
    }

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

    public async Task AwaitTransitionAsync()
    {
        while (IsRunning && State is Opening or Closing)
            await MainThread.NextFrame;
    }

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
