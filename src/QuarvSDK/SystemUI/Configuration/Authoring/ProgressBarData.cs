namespace QuarvSDK.UI;

/// <summary>The title, value and range of a progress bar.</summary>
public class ProgressBarData
{
    public bool useCommon;
    public string? progressTitle;
    public float progressValue;
    public float minValue;
    public float maxValue;
}
