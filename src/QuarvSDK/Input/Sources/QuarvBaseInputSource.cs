namespace QuarvSDK.InputModule;

/// <summary>Base of every input source: the controller, the phone, the gaze and the gamepad.</summary>
public abstract class QuarvBaseInputSource : Component, IInputSource
{
    /// <summary>The source's index among those of its kind.</summary>
    public int inputIndex { get; set; }

    /// <summary>Whether the source can report all of this.</summary>
    public bool SupportsInputInfo(SupportedInputInfo inputInfo) => (GetSupportedInputInfo() & inputInfo) == inputInfo;

    /// <inheritdoc/>
    public abstract Handedness GetHandedness();
    /// <inheritdoc/>
    public abstract void SetHandedness(Handedness handedness);
    /// <inheritdoc/>
    public abstract SupportedInputInfo GetSupportedInputInfo();
    /// <inheritdoc/>
    public abstract bool TryGetPointerPosition(out Vec3 position);
    /// <inheritdoc/>
    public abstract bool TryGetPointerRotation(out Quat rotation);
    /// <inheritdoc/>
    public abstract bool TryGetPointingRay(out Ray pointingRay);
    /// <inheritdoc/>
    public abstract bool TryGetSelect();
    /// <inheritdoc/>
    public abstract bool TryGetBack();
    /// <inheritdoc/>
    public abstract bool TryGetHome();
    /// <summary>Whether the voice button is held.</summary>
    public abstract bool TryGetVoice();
    /// <summary>Whether the volume-down button is held.</summary>
    public abstract bool TryGetVolDown();
    /// <summary>Whether the volume-up button is held.</summary>
    public abstract bool TryGetVolUp();
    /// <inheritdoc/>
    public abstract bool TryGetFunctionButton();
    /// <inheritdoc/>
    public abstract bool TryGetPosition(out Vec3 position);
    /// <inheritdoc/>
    public abstract bool TryGetRotation(out Quat rotation);
    /// <inheritdoc/>
    public abstract bool TryGetRotation(out Quat rotation, out long timeStamp);
    /// <inheritdoc/>
    public abstract bool TryGetTouchpad(out Vec2 touchValue);
    /// <inheritdoc/>
    public abstract bool TryGetIsTouching();
    /// <inheritdoc/>
    public abstract bool DoRecenter();
    /// <inheritdoc/>
    public abstract void SetRecenterDeltaRotation(Quat recenterDeltaRotation);
}
