namespace QuarvSDK.Toolkit.UI;

/// <summary>Lights a push button for as long as something is true, so that it shows the real state of what it switches.</summary>
public sealed class ButtonLight(Func<bool> condition) : Component
{
    private Animator? animator;

    /// <summary>Whether the button shows as on now.</summary>
    public bool IsLit => condition();

    /// <inheritdoc/>
    protected override void OnWake() => animator = Get<Animator>();

    /// <inheritdoc/>
    protected override void OnFrame() => animator?.Set(QuarvSelectableButton.OnParameter, IsLit);
}
