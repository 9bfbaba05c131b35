namespace QuarvSDK.InputModule;

/// <summary>An input device. Each <c>TryGet</c> returns whether the device could answer.</summary>
public interface IInputSource
{
    /// <summary>The service's index of the device.</summary>
    int inputIndex { get; set; }

    /// <summary>Which hand the source is in.</summary>
    Handedness GetHandedness();

    /// <summary>Says which hand the source is in.</summary>
    void SetHandedness(Handedness handedness);

    /// <summary>What the source can report.</summary>
    SupportedInputInfo GetSupportedInputInfo();

    /// <summary>Whether the source can report all of this.</summary>
    bool SupportsInputInfo(SupportedInputInfo inputInfo);

    /// <summary>Where the pointer starts, in world space; false when the source cannot say.</summary>
    bool TryGetPointerPosition(out Vec3 position);

    /// <summary>How the pointer is turned; false when the source cannot say.</summary>
    bool TryGetPointerRotation(out Quat rotation);

    /// <summary>The ray that the source points along; false when the source cannot say.</summary>
    bool TryGetPointingRay(out Ray pointingRay);

    /// <summary>Whether the select button is held.</summary>
    bool TryGetSelect();

    /// <summary>Whether the back button is held.</summary>
    bool TryGetBack();

    /// <summary>Whether the home button is held.</summary>
    bool TryGetHome();

    /// <summary>Whether the function button is held.</summary>
    bool TryGetFunctionButton();

    /// <summary>Where the source is, in world space; false when it cannot say.</summary>
    bool TryGetPosition(out Vec3 Position);

    /// <summary>How the source is turned; false when it cannot say.</summary>
    bool TryGetRotation(out Quat Rotation);

    /// <summary>How the source is turned, and when that was measured; false when it cannot say.</summary>
    bool TryGetRotation(out Quat rotation, out long timeStamp);

    /// <summary>Where the finger is on the trackpad, each axis -1 to 1; false when none touches it.</summary>
    bool TryGetTouchpad(out Vec2 TouchValue);

    /// <summary>Whether a finger is on the trackpad.</summary>
    bool TryGetIsTouching();

    /// <summary>Recenters the source; whether it did.</summary>
    bool DoRecenter();

    /// <summary>Sets the turn that the last recenter applies to the source.</summary>
    void SetRecenterDeltaRotation(Quat recenterDeltaRotation);
}
