/*
 * Checks the loading indicator's life: opening, filling, completing and closing. Start gives each
 * test its own frame loop and an indicator whose completion handler records the text shown at that
 * moment. The tests then send Show, SetProgress and Hide, and run frames before they read the bar,
 * the text and the state. Open and close take time, so the outcome of a request depends on when it
 * arrives.
 */
using QuarvSDK.Toolkit.UI;

namespace QuarvSDK.Tests;

public sealed class ProgressIndicatorTests
{
    /// <summary>
    /// The test runner makes a new instance for each case, so entries don't carry over between
    /// tests.
    /// </summary>
    private readonly List<string> completions = [];

    [Fact]
    public void The_bar_covers_a_quarter_of_the_way_each_frame_and_completes_without_closing_just_short_of_one()
    {
        using var engine = Start(out var indicator);
        indicator.Show(false);
        indicator.SetProgress(0.5f);
        engine.Step(2);
        // Each frame covers a quarter of what is left: 0.5 * 0.25 = 0.125, then 0.125 + 0.375 *
        // 0.25 = 0.21875. The text cuts the fraction off, so 21.875 reads as 21%.
        Assert.Equal((0.21875f, "21%"), (indicator.progressBar!.FillAmount, indicator.progressText!.Text));

        indicator.SetProgress(0.995f);
        engine.Run(2);
        Assert.Equal(["100%"], completions);
        Assert.Equal(QuarvProgressIndicatorState.Open, indicator.State);
    }

    [Fact]
    public void Reaching_one_completes_and_closes_and_the_next_opening_starts_from_nothing()
    {
        using var engine = Start(out var indicator);
        indicator.Show(false);
        indicator.SetProgress(1);
        engine.Run(0.45);
        // SetProgress takes 0 to 1 while Progress reads 0 to 100. The object is still active here,
        // and is switched off only within the next 0.15 seconds.
        Assert.Equal((1f, 100f, true), (indicator.progressBarGlow!.FillAmount, indicator.Progress, indicator.Owner.Active));
        engine.Run(0.15);
        Assert.False(indicator.Owner.Active);

        indicator.Show(false);
        engine.Run(1);
        Assert.Equal((QuarvProgressIndicatorState.Open, "0%"), (indicator.State, indicator.progressText!.Text));
        // An empty bar keeps a sliver of 0.01 although the text says 0%.
        Assert.Equal((0.01f, 1f), (indicator.progressBar!.FillAmount, indicator.Get<OpacityGroup>()!.Opacity));
        Assert.Equal(["100%"], completions);
    }

    [Fact]
    public void An_endless_bar_refills_every_second_without_a_number()
    {
        using var engine = Start(out var indicator);
        indicator.Show(true);
        indicator.SetProgress(1);
        engine.Run(1.5);

        // After 1.5 seconds the bar is halfway through its second fill. The progress of 1 set
        // above neither fills it nor closes it.
        Assert.Equal(0.5f, indicator.progressBar!.FillAmount, 0.05);
        Assert.False(indicator.progressText!.Enabled);
    }

    [Theory]
    [InlineData("show show", false)]
    [InlineData("show hide hide", false)]
    [InlineData("hide", false)]
    [InlineData("show wait hide show", true)]
    [InlineData("show wait hide hide", false)]
    public void Requests_wait_for_a_transition_and_a_hide_never_opens(string script, bool open)
    {
        using var engine = Start(out var indicator);
        foreach (var step in script.Split())
        {
            if (step == "wait")
                engine.Step(3);
            else if (step == "show")
                indicator.Show(false);
            else
                indicator.Hide();
        }

        engine.Run(2);
        Assert.Equal((open, open), (indicator.State == QuarvProgressIndicatorState.Open, indicator.Owner.Active));
    }

    [Fact]
    public void A_step_in_the_wrong_state_fails_and_changes_nothing()
    {
        using var engine = Start(out var indicator);
        // The exception is read with no await and no frame, so the task must already have failed
        // when the call returns. Task wraps it, hence InnerException.
        Assert.Equal("Can't close in state Closed", indicator.CloseAsync().Exception!.InnerException!.Message);
        indicator.Show(true);
        Assert.Equal("Can't open in state Opening", indicator.OpenAsync().Exception!.InnerException!.Message);
    }

    // Not in the constructor: the test runner replaces the thread's context afterwards, and tasks would leave the frame loop.
    private EngineHarness Start(out QuarvProgressIndicator indicator)
    {
        var engine = new EngineHarness();
        indicator = new SceneObject("Stage").Canvas("Canvas", distance: 2).ProgressIndicator("Loading");
        var text = indicator.progressText!;
        // The text is read when the event fires, so an entry of 100% also proves that the label
        // was updated before the listeners ran.
        indicator.OnProgressComplete!.Add(() => completions.Add(text.Text));
        return engine;
    }
}
