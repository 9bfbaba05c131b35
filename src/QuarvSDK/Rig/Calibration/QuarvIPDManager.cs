using QuarvSDK.InputModule;

namespace QuarvSDK;

/// <summary>Opens and closes the IPD calibration screen in front of the user.</summary>
public class QuarvIPDManager : Component, IIPDCalibrationHandler
{
    public Template? IPDCalibrationTemplate;

    private SceneObject? q_IPDCalibrationController;

    public bool IsOpen => q_IPDCalibrationController.Exists();

    public void OnIPDCalibration()
    {
        if (q_IPDCalibrationController.Exists())
        {
            q_IPDCalibrationController.Destroy();
            q_IPDCalibrationController = null;
        }
        else if (QuarvRigManager.Instance?.GetRenderer()?.GetHeadObject().OrNull() is { } head)
        {
            q_IPDCalibrationController = IPDCalibrationTemplate?.Create(head.Position, head.Rotation, head);
        }
    }

    protected override void OnStarted() => QuarvInputManager.Instance?.AddGlobalListener(Owner);

    protected override void OnRemoved() => QuarvInputManager.Instance?.RemoveGlobalListener(Owner);
}
