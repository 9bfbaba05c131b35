namespace QuarvSDK.InputModule;

/// <summary>The curve laid through a spline's points.</summary>
public enum InterpolationEnum
{
    /// <summary>A Bézier curve.</summary>
    Bezeir,
    /// <summary>A Catmull-Rom spline.</summary>
    CatmullRom,
    /// <summary>A Hermite spline.</summary>
    Hermite,
}
