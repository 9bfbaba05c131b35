using Quarv.Engine.Desktop;

namespace Quarv.Simulator;

/// <summary>All that the command line said.</summary>
internal sealed record LaunchOptions(SimulatorOptions Simulator, DesktopOptions Window, bool Stats, bool Verbose);
