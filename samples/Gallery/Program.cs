/*
 * Runs the gallery in the simulator and returns the launcher's result.
 */
using Gallery;
using Quarv.Simulator;

return Launcher.Run(GalleryProgram.Definition, args);
