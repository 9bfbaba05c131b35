using static QuarvSDK.InputModule.QuarvAxisController;

namespace QuarvSDK.InputModule;

/// <summary>The keys that stand in for the headset and the controller in the editor.</summary>
public static class EditorTemplates
{
    /// <summary>About 60 degrees a second.</summary>
    private const float HeadSensitivity = 1.7f;

    /// <summary>Space and J are taken: they switch to head pointing, and tap.</summary>
    public static SO_QuarvDefaultEmulatorKeyBinding DefaultKeys => new()
    {
        SELECT_BTN = Key.MouseLeft,
        BACK_BTN = Key.MouseRight,
        FUNCTION_BTN = Key.MouseMiddle,
        HOME_BTN = Key.H,
        VOICE_BTN = Key.V,
        SWIPE_UP = Key.Pad8,
        SWIPE_DOWN = Key.Pad2,
        SWIPE_LEFT = Key.Pad4,
        SWIPE_RIGHT = Key.Pad6,
    };

    /// <summary>Puts the keys that stand in for the controller in the editor under the input manager.</summary>
    public static QuarvEmulatorKeyBinding AddEditorKeys(this SceneObject inputManager)
    {
        var active = new SO_QuarvActiveEmulatorKeyBinding(DefaultKeys);
        active.CopyFrom(DefaultKeys);
        return inputManager.Add(new QuarvEmulatorKeyBinding { CurrentEditorKeyBinding = active });
    }

    /// <summary>The arrow keys turn the tracker's object, and Q and E tilt it.</summary>
    public static QuarvEmulatorHeadControl AddEditorHeadControl(this SceneObject tracker) => tracker.Add(new QuarvEmulatorHeadControl
    {
        KeyboardXYRotationAxisControl = AddAxes(tracker, AxisType.KeyboardArrows, AxisDestination.PositiveY, AxisDestination.NegativeX),
        KeyboardZRotationAxisControl = AddAxes(tracker, AxisType.KeyboardQE, AxisDestination.PositiveZ, AxisDestination.None),
    });

    private static QuarvAxisController AddAxes(SceneObject host, AxisType keys, AxisDestination first, AxisDestination second) =>
        host.Add(new QuarvAxisController
        {
            axisType = keys,
            Axis0Destination = first,
            Axis1Destination = second,
            SensitivityScale = HeadSensitivity,
        });
}
