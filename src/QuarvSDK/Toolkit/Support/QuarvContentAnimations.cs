using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>Lifts and enlarges a list entry, and the scroll view that it is in, while the pointer is on it.</summary>
public class QuarvContentAnimations : Component, IFocusable
{
    private const float StartUpSeconds = 1;
    private const float ReleaseSeconds = 0.5f;
    private const float RaisedBarDepth = -100;

    public UiRect? contentRect;
    public UiRect? hScroll;
    public SceneObject? contentContainer;

    /// <summary>Hidden while highlighted.</summary>
    public SceneObject? hTint;

    public float hScroll_ScaleValue;
    public float scaleTime;
    public float content_ZPosition;
    public float content_MoveTime;
    public float content_ScaleValue;

    /// <summary>Shown while highlighted.</summary>
    public SceneObject[] scrollButtons = [];

    private readonly TweenSequence q_S = new();
    private Component? q_CurrentScroll;
    private QuarvContentAnimations? q_ParentAnimation;
    private bool isFocused;
    private bool q_CancelFoucExit;
    private int cacheIndex = -1;

    private bool HasSiblings => Owner.Parent?.Children.Count > 1;

    public void OnFocusEnter()
    {
        if (Clock.Time < StartUpSeconds)
            return;

        // The last sibling is drawn in front.
        if (HasSiblings)
            (cacheIndex, Owner.SiblingIndex) = (Owner.SiblingIndex, int.MaxValue);
        q_ParentAnimation.OrNull()?.OnFocusEnter();
        q_CancelFoucExit = true;
        if (isFocused)
            return;

        isFocused = true;
        OnContentHighlighted();
    }

    public void OnFocusExit()
    {
        if (Clock.Time < StartUpSeconds)
            return;

        if (HasSiblings)
            RestoreOrder();
        q_ParentAnimation.OrNull()?.OnFocusExit();
        q_CancelFoucExit = false;
        if (Owner.ActiveInScene)
            StartRoutine(ReleaseUnlessEnteredAgain());
    }

    public void OnContentHighlighted() => Play(highlighted: true, content_ZPosition, content_MoveTime, content_ScaleValue, scaleTime);

    public void OnContentRelease() => Play(highlighted: false, depth: 0, ReleaseSeconds, scale: 1, ReleaseSeconds);

    public void OnContentClick() { }

    protected override void OnStarted()
    {
        if (Get<IScrollView>() is null)
            q_CurrentScroll = GetInParents<IScrollView>() as Component;
        q_ParentAnimation = q_CurrentScroll?.Get<QuarvContentAnimations>();
    }

    protected override void OnActivated()
    {
        if (q_CurrentScroll.Exists())
            RestoreOrder();
        q_ParentAnimation.OrNull()?.OnFocusExit();
        (isFocused, q_CancelFoucExit) = (false, false);
    }

    private void RestoreOrder()
    {
        if (cacheIndex != -1)
            Owner.SiblingIndex = cacheIndex;
    }

    private IEnumerable<Wait> ReleaseUnlessEnteredAgain()
    {
        yield return Wait.EndOfFrame;
        if (q_CancelFoucExit)
            yield break;

        isFocused = false;
        OnContentRelease();
    }

    private void Play(bool highlighted, float depth, float moveSeconds, float scale, float scaleSeconds)
    {
        // What is left of the last move is dropped, or a quick pointer would queue up seconds of them.
        q_S.Stop();
        if (contentRect.Exists())
            q_S.Append(Tween.To(contentRect.Owner, Channels.Depth, depth, moveSeconds));
        if (contentContainer.Exists())
            q_S.Append(Tween.To(contentContainer, Channels.Scale, Vec3.One * scale, scaleSeconds));
        if (hScroll.Exists())
            q_S.Append(Tween.To(hScroll.Owner, Channels.Depth, highlighted ? RaisedBarDepth : 0, scaleTime));

        hTint?.Active = !highlighted;
        foreach (var button in scrollButtons)
            button.Active = highlighted;
    }
}
