using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>Lifts and enlarges a list entry, and the scroll view that it is in, while the pointer is on it.</summary>
public class QuarvContentAnimations : Component, IFocusable
{
    private const float StartUpSeconds = 1;
    private const float ReleaseSeconds = 0.5f;
    private const float RaisedBarDepth = -100;

    /// <summary>The entry that is lifted and enlarged.</summary>
    public UiRect? contentRect;
    /// <summary>The scroll view's bar, which grows while an entry is highlighted.</summary>
    public UiRect? hScroll;
    /// <summary>The object that moves towards the user.</summary>
    public SceneObject? contentContainer;

    /// <summary>Hidden while highlighted.</summary>
    public SceneObject? hTint;

    /// <summary>The bar's scale while highlighted.</summary>
    public float hScroll_ScaleValue;
    /// <summary>The seconds that the scaling takes.</summary>
    public float scaleTime;
    /// <summary>How far towards the user the content moves, in canvas units.</summary>
    public float content_ZPosition;
    /// <summary>The seconds that the move takes.</summary>
    public float content_MoveTime;
    /// <summary>The content's scale while highlighted.</summary>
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

    /// <summary>The pointer came onto the entry: it comes to the front and is highlighted, and so is its scroll view's; ignored in the first second.</summary>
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

    /// <summary>The pointer left the entry: it goes back, unless the pointer comes onto it again in the meantime.</summary>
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

    /// <summary>Lifts and enlarges the content, and shows the scroll buttons.</summary>
    public void OnContentHighlighted() => Play(highlighted: true, content_ZPosition, content_MoveTime, content_ScaleValue, scaleTime);

    /// <summary>Puts the content back in half a second.</summary>
    public void OnContentRelease() => Play(highlighted: false, depth: 0, ReleaseSeconds, scale: 1, ReleaseSeconds);

    /// <summary>Does nothing.</summary>
    public void OnContentClick() { }

    /// <inheritdoc/>
    protected override void OnStarted()
    {
        if (Get<IScrollView>() is null)
            q_CurrentScroll = GetInParents<IScrollView>() as Component;
        q_ParentAnimation = q_CurrentScroll?.Get<QuarvContentAnimations>();
    }

    /// <inheritdoc/>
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
