namespace QuarvSDK.InputModule;

/// <summary>An input device. Each <c>TryGet</c> returns whether the device could answer.</summary>
public interface IInputSource
{
    /// <summary>The service's index of the device.</summary>
    int inputIndex { get; set; }

    Handedness GetHandedness();

    void SetHandedness(Handedness handedness);

    SupportedInputInfo GetSupportedInputInfo();

    bool SupportsInputInfo(SupportedInputInfo inputInfo);

    bool TryGetPointerPosition(out Vec3 position);

    bool TryGetPointerRotation(out Quat rotation);

    bool TryGetPointingRay(out Ray pointingRay);

    bool TryGetSelect();

    bool TryGetBack();

    bool TryGetHome();

    bool TryGetFunctionButton();

    bool TryGetPosition(out Vec3 Position);

    bool TryGetRotation(out Quat Rotation);

    bool TryGetRotation(out Quat rotation, out long timeStamp);

    bool TryGetTouchpad(out Vec2 TouchValue);

    bool TryGetIsTouching();

    bool DoRecenter();

    void SetRecenterDeltaRotation(Quat recenterDeltaRotation);
}
