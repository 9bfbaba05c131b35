namespace QuarvSDK.UI;

/// <summary>The service's own copy of a catalogue record, whose lists it shares.</summary>
public sealed class PopUpDefination(PopupConfigData record) : PopupFields(record);
