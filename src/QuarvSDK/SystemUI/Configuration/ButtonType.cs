namespace QuarvSDK.UI;

/// <summary>Which control of a card a button record sets up.</summary>
public enum ButtonType
{
    Primary = 0,
    Secondary = 1,
    Tertiary = 2,
    Toggle = 3,
}
