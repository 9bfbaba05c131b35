/*
 * Stages the whole app, opens the voice toolkit, and plays recognizer outcomes into the simulated
 * voice service to see which text and which buttons the panel ends up with. Each test feeds in an
 * error or a phrase, waits for the panel to react, and reads the labels and the active buttons.
 * The toolkit has to be open before the panel can be looked up, which the constructor sees to.
 */
using Quarv.Simulator.Service;
using Quarv.Testing;

namespace QuarvSDK.Tests;

/// <summary>What the voice panel says and offers for each outcome of the recognizer.</summary>
public sealed class VoicePanelTests : IDisposable
{
    private readonly Journey app = Journey.Stage();

    public VoicePanelTests()
    {
        QuarvVoiceManager.Instance!.ShowVoiceToolkit();
        app.Wait(0.5);
    }

    private QuarvVoiceUIManager Panel => QuarvVoiceManager.Instance!.VoiceToolkit!.GetInChildren<QuarvVoiceUIManager>()!;

    /// <summary>
    /// Joins the captions of the active buttons in a fixed order, so both together read "OK Retry"
    /// and none gives an empty string.
    /// </summary>
    private string Offered => string.Join(" ", new[] { ("OK", Panel.OkButton), ("Retry", Panel.RetryButton) }.Where(button => button.Item2.Active).Select(button => button.Item1));

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(VoiceService.ERROR_SPEECH_TIMEOUT, "No voice detected.", "Retry")]
    [InlineData(VoiceService.ERROR_RECOGNIZER_BUSY, "Processing...Please try again after sometime.", "OK")]
    [InlineData(VoiceService.ERROR_INITIALIZATION_FAIL, "Initialization error. Please try again.", "Retry")]
    [InlineData(VoiceService.ERROR_CLIENT, "Initialization Error. Please try again.", "Retry")]
    [InlineData(VoiceService.ERROR_INSUFFICIENT_PERMISSIONS, "Please check your phone and allow ZuvoGlass to access the microphone.", "OK")]
    [InlineData(VoiceService.ERROR_NETWORK, "Check your internet connection and try again.", "Retry")]
    [InlineData(VoiceService.ERROR_NO_MATCH, "No results found.", "Retry")]
    [InlineData(4242, "Unknown Error: Unknown Error", "OK")]
    public void An_error_shows_its_message_and_the_answers_that_fit(int error, string message, string answers)
    {
        app.Service.Voice.Fail(error);
        app.Wait(0.3);

        Assert.Equal((message, "", answers), (Panel.ResultText.Text, Panel.StatusText.Text, Offered));
    }

    /// <summary>
    /// Marks are taken off the ends only: the comma inside the second phrase stays. "NO-MATCH"
    /// arrives as an ordinary result, yet is shown as a message.
    /// </summary>
    [Theory]
    [InlineData("left lung.", "left lung")]
    [InlineData("?is it the heart, doctor?", "is it the heart, doctor")]
    [InlineData("NO-MATCH", "No voice detected.")]
    public void A_result_is_shown_without_the_marks_at_its_ends_and_offers_both_answers(string heard, string shown)
    {
        app.Service.Voice.Say(heard);
        app.WaitUntil(() => !app.Service.Voice.IsListening, 5);
        app.Wait(0.3);

        Assert.Equal((shown, "OK Retry"), (Panel.ResultText.Text, Offered));
    }

    [Fact]
    public void Retry_clears_at_once_and_listens_a_moment_later()
    {
        app.Service.Voice.Fail(VoiceService.ERROR_NO_MATCH);
        app.Wait(0.3);
        Panel.OnButtonClickRetry();

        // The prompt changes within the click itself, while the Retry button is still there and
        // listening has not begun. Both follow during the next 0.3 seconds.
        Assert.Equal(("Try saying something", "Retry"), (Panel.ResultText.Text, Offered));
        Assert.False(app.Service.Voice.IsListening);
        app.Wait(0.3);
        Assert.True(app.Service.Voice.IsListening);
        Assert.Equal("", Offered);
    }
}
