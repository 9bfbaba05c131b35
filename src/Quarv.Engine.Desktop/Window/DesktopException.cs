namespace Quarv.Engine.Desktop;

/// <summary>The desktop cannot give the program what it needs. The message is one line for the user, with the cause and the cure.</summary>
public sealed class DesktopException(string message) : Exception(message);
