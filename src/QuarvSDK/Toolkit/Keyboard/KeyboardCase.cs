/*
 * Keeps the shift state and tells the registered keys which case to show. For each command the
 * keyboard calls BeforeCommand, then Shift if it is a shift tap, then AfterCommand, and only then
 * stores it in q_prevButton, so Shift and AfterCommand still see the command before it. Step runs
 * every frame to time the gap between taps.
 */
using Norvane.Utility;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The shift key's rules: lower case, one capital or caps lock, and telling the keys which they show.</summary>
internal sealed class KeyboardCase
{
    private const float q_doubleTapDelay = 0.25f;

    private DMessageHandler? q_handler;
    private bool isUpperCase;
    private bool isTempUpper;
    private bool isKeyBoardOpenedFirstTime = true;
    private float q_counter;

    public bool isAllCaps { get; private set; }

    public bool ShowsCapitals { get; private set; }

    public string? q_prevButton { get; set; }

    public void Register(IMessageHandler key)
    {
        q_handler += key.HandleMessage;

        // The keys of a new keyboard start only after its automatic capital.
        if (ShowsCapitals)
            key.HandleMessage(Constants.CASE_UPPER);
    }

    /// <summary>Makes the next shift the automatic capital.</summary>
    public void Reopen() => isKeyBoardOpenedFirstTime = true;

    public void AssumeAutomaticCapital() => (isUpperCase, isTempUpper, isAllCaps) = (true, true, false);

    public void Step(float seconds)
    {
        if (q_counter <= q_doubleTapDelay)
            q_counter += seconds;
    }

    public void BeforeCommand()
    {
        if (!isUpperCase)
            q_counter = 0;
    }

    public void Shift()
    {
        // After the automatic capital, a tap at 0.1 s locks capitals and one at 0.3 s returns to
        // lower case. Locking sets q_counter to 1.25, past the delay, so a quick third tap unlocks
        // instead of locking again.
        if (isKeyBoardOpenedFirstTime)
            (isUpperCase, isTempUpper, isKeyBoardOpenedFirstTime) = (true, true, false);
        else if (q_prevButton == Constants.CASE_TAP && q_counter < q_doubleTapDelay)
            (isAllCaps, isUpperCase, isTempUpper, q_counter) = (true, true, true, q_doubleTapDelay + 1);
        else if (isUpperCase)
            isAllCaps = isUpperCase = isTempUpper = false;
        else
            isTempUpper = !isTempUpper;
        Show(isTempUpper);
    }

    public void AfterCommand(string command)
    {
        if (q_prevButton != Constants.CASE_TAP)
            q_counter = 0;
        // A single capital ends with the next command other than shift, while caps lock outlasts
        // it.
        if (!isTempUpper || command == Constants.CASE_TAP || isAllCaps)
            return;

        isUpperCase = isTempUpper = false;
        Show(capitals: false);
    }

    private void Show(bool capitals)
    {
        ShowsCapitals = capitals;
        q_handler?.Invoke(capitals ? Constants.CASE_UPPER : Constants.CASE_LOWER);
    }
}
