/*
 * Slides a card's content in, holds it and slides it out on real time, then closes the card as
 * AutoClosed. InitializeCard chooses the timings and builds that sequence. While it runs,
 * OnFrameEnd has the placement shift the card's own rectangle, so the slide of a child and the
 * shift add up.
 */
namespace QuarvSDK.UI;

/// <summary>A card that slides in, waits and slides out by itself, in real time.</summary>
public class ToastPopupBehaviour : CardBehaviour
{
    /// <summary>Where the toast comes from and goes, and how long it takes.</summary>
    public ToastTransitionData toastTransitionData { get; private set; } = new();

    /// <summary>Seconds that the toast stays.</summary>
    public float waitDuration { get; private set; }

    private SceneObject? content;
    private ToastPlacement? placement;

    /// <inheritdoc/>
    public override void InitializeCard(PopUpData currentData, MediatorData? mediatorData)
    {
        base.InitializeCard(currentData, mediatorData);
        var definition = currentData.popUpDefination;
        // The pop-up's own transition counts only when its useCommon is false; otherwise the
        // common one applies, or failing that a new one with zero positions and times.
        var motion = toastTransitionData =
            definition.transitionData is { useCommon: false } own ? own : CurrentCardData.commonDefination?.transitionData ?? new();
        waitDuration = definition.isAutoClose ? definition.popUpVisibleDuration : motion.waitDuration;

        var content = Owner.Children is [var first, ..] ? first : Owner;
        content.LocalPosition = motion.startPosition;
        (this.content, placement) = (content, content.Get<UiRect>() is { } pill && Owner.Get<UiRect>() is { } card ? new ToastPlacement(card, pill) : null);
        CurrentCardData.behaviourSequence = new TweenSequence(inRealTime: true)
            .Append(Tween.To(content, Channels.Position, motion.targetPosition, motion.transitionDuration, Easing.Linear))
            .Pause(waitDuration)
            .Append(Tween.To(content, Channels.Position, motion.startPosition, motion.transitionDuration, Easing.Linear))
            .Then(() => Close(PopUpStates.AutoClosed));
    }

    /// <inheritdoc/>
    protected override void OnFrameEnd()
    {
        base.OnFrameEnd();
        // Passes the height left to slide, so the resting place is tested: at 50 with target 20,
        // the pill rests 30 lower.
        if (content is not null)
            placement?.Keep((content.LocalPosition - toastTransitionData.targetPosition).Y);
    }
}
