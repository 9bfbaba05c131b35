using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>Marks keys as something that a resting gaze can press.</summary>
public class QuarvGazeAndDwellKeyBoardSupport : Component, IDwellHandler
{
    public void OnDwellStart() { }

    public void OnDwellCancel() { }

    public void OnDwellCompleted() { }
}
