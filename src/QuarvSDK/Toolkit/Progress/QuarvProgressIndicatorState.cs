namespace QuarvSDK.Toolkit.UI;

/// <summary>Where a progress indicator is between hidden and shown.</summary>
public enum QuarvProgressIndicatorState
{
    Closed,
    Opening,
    Open,
    Closing,
}
