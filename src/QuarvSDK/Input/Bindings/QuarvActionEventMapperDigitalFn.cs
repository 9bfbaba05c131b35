namespace QuarvSDK.InputModule;

/// <summary>The binding of one of the two function actions.</summary>
public class QuarvActionEventMapperDigitalFn : QuarvActionEventMapperDigital;
