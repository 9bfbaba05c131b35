namespace QuarvSDK.InputModule;

/// <summary>The curve laid through a spline's points.</summary>
public enum InterpolationEnum
{
    Bezeir,
    CatmullRom,
    Hermite,
}
