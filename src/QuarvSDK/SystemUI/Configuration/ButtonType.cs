namespace QuarvSDK.UI;

/// <summary>Which control of a card a button record sets up.</summary>
public enum ButtonType
{
    /// <summary>The main answer.</summary>
    Primary = 0,
    /// <summary>A second answer.</summary>
    Secondary = 1,
    /// <summary>A third answer.</summary>
    Tertiary = 2,
    /// <summary>A toggle.</summary>
    Toggle = 3,
}
