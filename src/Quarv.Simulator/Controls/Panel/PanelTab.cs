namespace Quarv.Simulator.Controls;

/// <summary>One tab of the simulator's panel, and how to fill its column.</summary>
internal sealed record PanelTab(string Title, Action<Stack> Build);
