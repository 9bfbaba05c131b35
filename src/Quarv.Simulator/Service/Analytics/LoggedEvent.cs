namespace Quarv.Simulator.Service;

/// <summary>One analytics event as the program wrote it: its parameters as JSON or empty, and its own time if it gave one.</summary>
public sealed record LoggedEvent(string Name, string Parameters, long? Timestamp);
