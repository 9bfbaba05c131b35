namespace QuarvSDK.InputModule;

/// <summary>Marks the interfaces through which components receive input.</summary>
public interface IInputHandler;
