namespace QuarvSDK;

/// <summary>What the system buttons do.</summary>
public class QuarvSystemActions : QuarvPersistance<QuarvSystemActions>
{
    public void RecenterStart() { }

    public void RecenterEnd() { }

    public void RecenterCancelled() { }

    public void RecenterAction() { }

    public void OnMenuPressed() { }

    public void OnHomePressed() { }

    public void OnVoiceTriggerPressed() { }

    public void OnBackPressed() { }

    public void OnRecenterPressed() { }
}
