namespace QuarvSDK.Toolkit.UI;

/// <summary>Carries the status with which the device's keyboard closed.</summary>
public sealed class PhoneKeyboardEvent : Signal<PhoneKeyboardStatus>;
