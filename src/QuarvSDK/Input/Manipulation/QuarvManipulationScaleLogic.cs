namespace QuarvSDK.InputModule;

/// <summary>Turns sideways slides into a uniform scale between two absolute bounds. The scale carries over from grab to grab.</summary>
public class QuarvManipulationScaleLogic
{
    /// <summary>The least scale factor by default.</summary>
    public const float DEFAULT_MIN_SCALEFACTOR = 0.5f;
    /// <summary>The greatest scale factor by default.</summary>
    public const float DEFAULT_MAX_SCALEFACTOR = 2;

    private Vec3 startObjectScale;
    private float? scaleFactor;
    private float minScaleFactor;
    private float maxScaleFactor;

    /// <summary>A negative bound stands for its default.</summary>
    public virtual void Setup(SceneObject targetObject, float minFactor, float maxFactor)
    {
        startObjectScale = targetObject.LocalScale;
        minScaleFactor = minFactor < 0 ? DEFAULT_MIN_SCALEFACTOR : minFactor;
        maxScaleFactor = maxFactor < 0 ? DEFAULT_MAX_SCALEFACTOR : maxFactor;
    }

    /// <summary>The object's scale for a trackpad value.</summary>
    public virtual Vec3 Update(float touchValue)
    {
        var before = scaleFactor ?? (startObjectScale.X + startObjectScale.Y + startObjectScale.Z) / 3;
        scaleFactor = Scalar.Clamp(before + (maxScaleFactor - minScaleFactor) * touchValue, minScaleFactor, maxScaleFactor);
        return Vec3.One * scaleFactor.Value;
    }
}
