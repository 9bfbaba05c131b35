using QuarvSDK.InputModule;

namespace QuarvSDK;

/// <summary>Opens and closes the IPD calibration screen in front of the user.</summary>
public class QuarvIPDManager : Component, IIPDCalibrationHandler
{
    /// <summary>The calibration panel that opens on the IPD action.</summary>
    public Template? IPDCalibrationTemplate;

    private SceneObject? q_IPDCalibrationController;

    /// <summary>Whether the calibration panel is open.</summary>
    public bool IsOpen => q_IPDCalibrationController.Exists();

    /// <summary>Opens the calibration panel in front of the user, unless it is open already.</summary>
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

    /// <inheritdoc/>
    protected override void OnStarted() => QuarvInputManager.Instance?.AddGlobalListener(Owner);

    /// <inheritdoc/>
    protected override void OnRemoved() => QuarvInputManager.Instance?.RemoveGlobalListener(Owner);
}
