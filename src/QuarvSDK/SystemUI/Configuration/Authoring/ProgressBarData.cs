namespace QuarvSDK.UI;

/// <summary>The title, value and range of a progress bar.</summary>
public class ProgressBarData
{
    /// <summary>Whether the shared progress bar's settings apply.</summary>
    public bool useCommon;
    /// <summary>The title of the progress bar.</summary>
    public string? progressTitle;
    /// <summary>Its value.</summary>
    public float progressValue;
    /// <summary>Its least value.</summary>
    public float minValue;
    /// <summary>Its greatest value.</summary>
    public float maxValue;
}
