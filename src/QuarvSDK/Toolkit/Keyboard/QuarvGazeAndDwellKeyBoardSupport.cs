using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>Marks keys as something that a resting gaze can press.</summary>
public class QuarvGazeAndDwellKeyBoardSupport : Component, IDwellHandler
{
    /// <summary>Does nothing; the gaze may dwell on the keyboard.</summary>
    public void OnDwellStart() { }

    /// <summary>Does nothing.</summary>
    public void OnDwellCancel() { }

    /// <summary>Does nothing.</summary>
    public void OnDwellCompleted() { }
}
