namespace QuarvSDK.InputModule;

/// <summary>Base of the components that draw a line: its source, colour and width.</summary>
public abstract class QuarvLaserRendererBase : Component
{
    public Gradient? LineColor;
    public Curve? LineWidth = Curve.Constant(0.05f);
    public float WidthMultiplier = 0.25f;
    public float ColorOffset;
    public float WidthOffset;
    public float RotationOffset;
    public int NumLineSteps = 10;
    public float StepLength = 0.05f;
    public int MaxLineSteps = 2048;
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

    public virtual Color GetColor(float normalizedLength) =>
        (LineColor ??= new Gradient()).At(LineUtils.Normalized(ColorOffset + normalizedLength, repeat: true));

    public virtual float GetWidth(float normalizedLength) =>
        (LineWidth ??= Curve.Constant(1)).At(LineUtils.Normalized(WidthOffset + normalizedLength, repeat: true)) * WidthMultiplier;
}
