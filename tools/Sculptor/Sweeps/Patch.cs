namespace Sculptor;

/// <summary>A smooth surface stretched over curves that run side by side.</summary>
public sealed class Patch(params Station[][] guides)
{
    private readonly Spline[] curves = [.. guides.Select(guide => new Spline(guide))];

    /// <summary>The curve that crosses all the guides at <paramref name="along"/>, from 0 to 1.</summary>
    public Spline Across(float along) => new(curves.Select(curve => curve.At(along)).ToArray());
}
