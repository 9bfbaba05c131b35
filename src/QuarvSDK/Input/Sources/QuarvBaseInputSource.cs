namespace QuarvSDK.InputModule;

/// <summary>Base of every input source: the controller, the phone, the gaze and the gamepad.</summary>
public abstract class QuarvBaseInputSource : Component, IInputSource
{
    public int inputIndex { get; set; }

    public bool SupportsInputInfo(SupportedInputInfo inputInfo) => (GetSupportedInputInfo() & inputInfo) == inputInfo;

    public abstract Handedness GetHandedness();
    public abstract void SetHandedness(Handedness handedness);
    public abstract SupportedInputInfo GetSupportedInputInfo();
    public abstract bool TryGetPointerPosition(out Vec3 position);
    public abstract bool TryGetPointerRotation(out Quat rotation);
    public abstract bool TryGetPointingRay(out Ray pointingRay);
    public abstract bool TryGetSelect();
    public abstract bool TryGetBack();
    public abstract bool TryGetHome();
    public abstract bool TryGetVoice();
    public abstract bool TryGetVolDown();
    public abstract bool TryGetVolUp();
    public abstract bool TryGetFunctionButton();
    public abstract bool TryGetPosition(out Vec3 position);
    public abstract bool TryGetRotation(out Quat rotation);
    public abstract bool TryGetRotation(out Quat rotation, out long timeStamp);
    public abstract bool TryGetTouchpad(out Vec2 touchValue);
    public abstract bool TryGetIsTouching();
    public abstract bool DoRecenter();
    public abstract void SetRecenterDeltaRotation(Quat recenterDeltaRotation);
}
