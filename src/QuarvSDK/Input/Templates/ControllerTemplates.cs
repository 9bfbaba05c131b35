using static QuarvSDK.InputModule.DigitalButtonState;
using static QuarvSDK.InputModule.DigitalEvents;

namespace QuarvSDK.InputModule;

/// <summary>The rigs of the controller and the phone, their key bindings, and the interaction manager that uses them.</summary>
public static class ControllerTemplates
{
    private static readonly Color Shell = Color.Hex(0x39465C);
    private static readonly Color Surface = Color.Hex(0x141B28);

    /// <summary>The handheld controller's model with its laser and cursor, which the rig places in the user's hand.</summary>
    public static Template Physical => new("ZuvoGlassController", rig =>
    {
        var model = rig.Child("Model");
        Piece(model, "Body", Meshes.Sphere, new Vec3(0.036f, 0.024f, 0.12f), Shell);
        Piece(model, "Trackpad", Meshes.Sphere, new Vec3(0.024f, 0.006f, 0.03f), Surface).At(0f, 0.009f, 0.02f);
        Piece(model, "Trigger", Meshes.Sphere, new Vec3(0.014f, 0.018f, 0.02f), Surface).At(0f, -0.011f, 0.026f);
        AddSource<QuarvControllerInputSource>(rig, model);
        rig.Add(new QuarvMoveWithMouse { xRotationOffset = 0, distance = 2 });
    });

    /// <summary>The pointer manager finds this rig by its name.</summary>
    public static Template Virtual => new("ZuvoGlassVirtualController", rig =>
    {
        var model = rig.Child("Model");
        Piece(model, "Body", Meshes.Box, new Vec3(0.06f, 0.008f, 0.12f), Shell);
        Piece(model, "Screen", Meshes.Box, new Vec3(0.054f, 0.001f, 0.11f), Surface).At(0f, 0.004f, 0f);
        AddSource<QuarvVirtualControllerInputSource>(rig, model);
    });

    /// <summary>Every action has a real button: one left at <see cref="None"/> would answer to the volume keys.</summary>
    public static SO_DefaultControllerKeyBinding DefaultBindings => new()
    {
        Select = { ControllerButton = Trigger },
        Manipulation = { ControllerButton = Trigger, RotationSource = Movement3DOF.Controller },
        Back = { ControllerButton = DigitalEvents.App, ControllerButtonState = SingleClick },
        Menu = { ControllerButton = DigitalEvents.App, ControllerButtonState = DoublePress },
        VoiceTrigger = { ControllerButton = DigitalEvents.App, ControllerButtonState = LongPress },
        Home = { ControllerButton = Home, ControllerButtonState = SingleClick },
        Recenter = { ControllerButton = Home, ControllerButtonState = LongPress },
        IPDCalibration = { ControllerButton = Home, ControllerButtonState = DoublePress },
        fn1 = { ControllerButton = TrackPad, ControllerButtonState = SingleClick },
        fn2 = { ControllerButton = TrackPad, ControllerButtonState = DoublePress },
        Voice = { ControllerButton = TrackPad, ControllerButtonState = LongPress },
    };

    /// <summary>Belongs on or below the pointer manager's object, which looks for the rigs among its children.</summary>
    public static QuarvInteractionManager AddInteractionManager(this SceneObject host)
    {
        var bindings = new SO_CurrentControllerKeyBinding { controllerDefaultKeyBinding = DefaultBindings };
        bindings.CopyFrom(DefaultBindings);
        host.Add(new QuarvControllerKeyBinding { currentKeyBinding = bindings });

        var hand = new Vec3(0.15f, -0.25f, 0.35f);
        return host.Add(new QuarvInteractionManager
        {
            physicalController = Physical,
            virtualController = Virtual,
            ControllerPosition = { universal = hand, rightHand = hand, leftHand = hand with { X = -hand.X } },
        });
    }

    private static void AddSource<T>(SceneObject rig, SceneObject model) where T : QuarvHandheldInputSource, new() => rig.Add(new T
    {
        controllerMesh = model,
        Rayorigin = rig.Child("Rayorigin").At(0f, 0f, 0.06f),

        // An unhurried click lasts longer than the default 0.2 s, and would become a grab.
        longPressDelayTrigger = 0.4f,
    });

    private static SceneObject Piece(SceneObject model, string name, Mesh mesh, Vec3 size, Color color)
    {
        var piece = model.Child(name);
        piece.LocalScale = size;
        piece.Add(new MeshView { Mesh = mesh, Tint = color });
        return piece;
    }
}
