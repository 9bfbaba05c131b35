namespace QuarvSDK.InputModule;

/// <summary>Draws the laser by sampling it into the engine's line every frame.</summary>
public class PointerLaserLine : QuarvLaserRendererBase
{
    /// <summary>The shader of a laser without a material.</summary>
    public const string DefaultLineShader = "Unlit/Color";

    private const int RoundingVertices = 8;

    /// <summary>The laser's material.</summary>
    public Material? LineMaterial;
    /// <summary>Whether the laser's corners are rounded.</summary>
    public bool RoundedEdges = true;
    /// <summary>Whether the laser's ends are rounded.</summary>
    public bool RoundedCaps = true;

    private LineView lineRenderer = null!;

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        lineRenderer = Owner.GetOrAdd<LineView>();
        lineRenderer.Width = 0;

        // The beam ends on what it points at, so nothing it points at lies in front of it: it goes over every panel, a dialog's
        // raised card too, yet stays hidden by solid models as they come.
        lineRenderer.SortingLayer = int.MaxValue;
        LineMaterial ??= new Material(DefaultLineShader) { Color = Color.Bytes(11, 104, 255) };
    }

    // After the pointer has moved the points, so that the beam never trails the cursor by a frame.
    /// <inheritdoc/>
    protected override void OnFrameEnd()
    {
        var line = Source;
        lineRenderer.Enabled = line is { Enabled: true };
        if (line is not { Enabled: true })
            return;

        lineRenderer.Points.Clear();
        for (var i = 0; i < NumLineSteps; i++)
            lineRenderer.Points.Add(line.GetPoint((float)i / Math.Max(NumLineSteps - 1, 1)));

        lineRenderer.InWorldSpace = true;
        lineRenderer.Loops = line.Loops;
        lineRenderer.CapVertices = RoundedCaps ? RoundingVertices : 0;
        lineRenderer.CornerVertices = RoundedEdges ? RoundingVertices : 0;
        lineRenderer.Material = LineMaterial ?? lineRenderer.Material;
        lineRenderer.Width = WidthMultiplier;
        lineRenderer.WidthCurve = LineWidth;
        lineRenderer.Gradient = LineColor;
    }
}
