namespace QuarvSDK.Toolkit.UI;

/// <summary>Lights a push button for as long as something is true, so that it shows the real state of what it switches.</summary>
public sealed class ButtonLight(Func<bool> condition) : Component
{
    private Animator? animator;

    public bool IsLit => condition();

    protected override void OnWake() => animator = Get<Animator>();

    protected override void OnFrame() => animator?.Set(QuarvSelectableButton.OnParameter, IsLit);
}
