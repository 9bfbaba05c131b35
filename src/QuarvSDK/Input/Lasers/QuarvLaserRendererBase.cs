namespace QuarvSDK.InputModule;

/// <summary>Base of the components that draw a line: its source, colour and width.</summary>
public abstract class QuarvLaserRendererBase : Component
{
    /// <summary>The colour along the laser.</summary>
    public Gradient? LineColor;
    /// <summary>The width along the laser.</summary>
    public Curve? LineWidth = Curve.Constant(0.05f);
    /// <summary>A factor on the width.</summary>
    public float WidthMultiplier = 0.25f;
    /// <summary>How far the colour is shifted along the laser.</summary>
    public float ColorOffset;
    /// <summary>How far the width is shifted along the laser.</summary>
    public float WidthOffset;
    /// <summary>How far the laser is turned about its length.</summary>
    public float RotationOffset;
    /// <summary>How many steps draw the laser.</summary>
    public int NumLineSteps = 10;
    /// <summary>The length of a step, in world units.</summary>
    public float StepLength = 0.05f;
    /// <summary>The most steps that draw the laser.</summary>
    public int MaxLineSteps = 2048;
    /// <summary>How the steps' lengths vary along the laser.</summary>
    public Curve StepLengthCurve = Curve.Linear(0, 1, 1, 0.5f);

    private QuarvLaserBase? source;

    /// <summary>The line on the same object unless another is set. Setting none disables the renderer.</summary>
    public virtual QuarvLaserBase? Source
    {
        get => source = source.OrNull() ?? Get<QuarvLaserBase>();
        set
        {
            source = value;
            if (!value.Exists())
                Enabled = false;
        }
    }

    /// <summary>The laser's colour at a share of its length.</summary>
    public virtual Color GetColor(float normalizedLength) =>
        (LineColor ??= new Gradient()).At(LineUtils.Normalized(ColorOffset + normalizedLength, repeat: true));

    /// <summary>The laser's width at a share of its length.</summary>
    public virtual float GetWidth(float normalizedLength) =>
        (LineWidth ??= Curve.Constant(1)).At(LineUtils.Normalized(WidthOffset + normalizedLength, repeat: true)) * WidthMultiplier;
}
