/*
 * Runs tweens on a card's depth and scale and samples the values as the harness advances time. The
 * tweens are linear, so the expected depths follow from the elapsed share of each duration.
 */
namespace Quarv.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly EngineHarness engine = new();
    private readonly SceneObject card = new("Card");

    private float Depth => card.LocalPosition.Z;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_sequence_in_real_time_plays_in_order_and_again_when_appended_to_after_its_end()
    {
        // With game time stopped, only a sequence that follows real time can move.
        Clock.Scale = 0;
        var ends = 0;
        var sequence = new TweenSequence(inRealTime: true).Append(To(4, 1)).Pause(1).Append(To(0, 1)).Then(() => ends++);

        // Sampled each half second: up to 4 in the first second, held for the second, down to 0 in
        // the third, then at rest.
        foreach (var expected in new[] { 2, 4, 4, 4, 2, 0, 0 })
        {
            engine.Run(0.5);
            Assert.Equal(expected, Depth, 3);
        }

        sequence.Append(To(8, 1));
        engine.Run(0.5);
        Assert.Equal(4, Depth, 3);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_new_tween_takes_over_its_own_property_only()
    {
        To(10, 2).Play();
        Tween.To(card, Channels.Scale, Vec3.Zero, 2).Play();
        engine.Run(0.5);

        // A tween of no duration sets its value within Play, before a step. The older depth tween
        // must then stay silent, while the scale tween runs on to 0.
        To(-1, 0).Play();
        Assert.Equal(-1, Depth);

        engine.Run(2);
        Assert.Equal((-1f, 0f), (Depth, card.LocalScale.X));
    }

    [Fact]
    public void A_sequence_dies_with_its_object_without_completing()
    {
        var completed = false;
        var sequence = To(1, 1).Play().Then(() => completed = true);

        card.Destroy();
        engine.Run(2);

        Assert.False(completed);
        Assert.False(sequence.IsPlaying);
    }

    private Tween To(float depth, float seconds) => Tween.To(card, Channels.Depth, depth, seconds, Easing.Linear);
}
