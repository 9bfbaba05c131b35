namespace QuarvSDK.InputModule;

/// <summary>Selects with the head, by dwell or by a tap.</summary>
public class QuarvGazeInputSource : Component
{
    public void TriggerDwellStart(SceneObject focusedObject) { }

    public void TriggerDwellExit(SceneObject deFocusedObject) { }

    public void TriggerWithClickEnable() { }

    public void TriggerWithClickDisable() { }
}
