namespace Norvane.Utility;

/// <summary>Passes one command to any number of receivers.</summary>
public delegate void DMessageHandler(string command);
