namespace QuarvSDK;

/// <summary>What the speech recognizer reports once it is set up.</summary>
public class InitResult
{
    public List<string>? languages;
}
