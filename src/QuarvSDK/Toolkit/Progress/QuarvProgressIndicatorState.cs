namespace QuarvSDK.Toolkit.UI;

/// <summary>Where a progress indicator is between hidden and shown.</summary>
public enum QuarvProgressIndicatorState
{
    /// <summary>Hidden.</summary>
    Closed,
    /// <summary>Playing its opening.</summary>
    Opening,
    /// <summary>Shown, and following its progress.</summary>
    Open,
    /// <summary>Playing its closing.</summary>
    Closing,
}
