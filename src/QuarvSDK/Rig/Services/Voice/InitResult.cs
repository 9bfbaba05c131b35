namespace QuarvSDK;

/// <summary>What the speech recognizer reports once it is set up.</summary>
public class InitResult
{
    /// <summary>The languages that the voice recognition knows.</summary>
    public List<string>? languages;
}
