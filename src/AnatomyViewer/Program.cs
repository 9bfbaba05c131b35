/*
 * Runs the viewer in the simulator and returns the launcher's result.
 */
using AnatomyViewer;
using Quarv.Simulator;

return Launcher.Run(Viewer.Definition, args);
