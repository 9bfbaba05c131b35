namespace Quarv.Engine;

/// <summary>A capture device, real or simulated.</summary>
public interface IMicrophone
{
    /// <summary>The name by which the device is chosen.</summary>
    string Name { get; }

    /// <summary>Starts writing mono samples into <paramref name="recording"/> at its rate; false if the device cannot be opened.</summary>
    bool Start(Recording recording);

    /// <summary>Ends the capture.</summary>
    void Stop();
}
