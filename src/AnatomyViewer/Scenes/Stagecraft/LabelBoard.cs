namespace AnatomyViewer;

/// <summary>Keeps a model's labels on their structures as it turns, in a column on either side of it.</summary>
internal sealed class LabelBoard(Exhibit exhibit) : Component
{
    private const string AnchorPrefix = "Label:";

    // A label changes sides, appears and goes only once it is clearly past the point, or it would flicker there.
    private const float SideMargin = 16;
    private const float FacingToShow = 0.08f;
    private const float FacingToStay = -0.05f;

    private readonly List<Callout> callouts = [];
    private readonly List<Callout> column = [];
    private float dotScale = 1f;

    /// <summary>The size of the dots, for an animator to drive.</summary>
    public static Channel<float> DotScale { get; } = Channel<float>.Of<LabelBoard>(board => board.dotScale, (board, scale) => board.dotScale = scale);

    /// <summary>After the turntable has moved the model.</summary>
    public override int ExecutionOrder => 10;

    public IReadOnlyList<Callout> Callouts => callouts;

    /// <summary>The part of the canvas that the labels may use.</summary>
    public Rect Area { get; set; }

    /// <summary>Makes a label for each anchor of a model.</summary>
    public static LabelBoard For(SceneObject model, Exhibit exhibit, Stage stage)
    {
        // As deep as the model's near side, so that both eyes see a dot on its structure, and therefore drawn over the model.
        var canvas = stage.Root.Child("Callouts").Add(new Canvas { Hittable = false, OnTop = true, SortingOrder = -1 });
        stage.Arrange(_ =>
        {
            var depth = exhibit.NearSide / Stage.Distance;
            (canvas.Owner.Position, canvas.Owner.LocalScale) = (stage.Canvas.Owner.Position * depth, stage.Canvas.Owner.LocalScale * depth);
        });

        var board = canvas.Owner.Add(new LabelBoard(exhibit));
        foreach (var anchor in model.Subtree().Where(node => node.Name.StartsWith(AnchorPrefix, StringComparison.Ordinal)))
            board.callouts.Add(new Callout(board, anchor, anchor.Name[AnchorPrefix.Length..]));
        return board;
    }

    protected override void OnFrameEnd()
    {
        var eye = QuarvTrackerManager.Instance?.GetHeadTransform()?.Position ?? Vec3.Zero;
        foreach (var callout in callouts)
            Locate(callout, eye);
        Arrange(side: -1);
        Arrange(side: 1);
        foreach (var callout in callouts)
            callout.Show(dotScale);
    }

    private void Locate(Callout callout, Vec3 eye)
    {
        var sight = new Ray(eye, callout.Anchor.Position - eye);
        var seen = new Plane(Owner.Forward, Owner.Position).Hit(sight, out var distance);
        callout.Spot = Owner.PointToLocal(sight.At(distance)).XY;

        // Loading mirrors the model along z, which leaves an anchor's forward axis pointing into the surface.
        var facing = Vec3.Dot(callout.Anchor.Forward, sight.Direction);
        var offCentre = callout.Spot.X - exhibit.Area.Center.X;
        if (!seen || !callout.Anchor.ActiveInScene || !callout.Root.Active || facing < (callout.Side == 0 ? FacingToShow : FacingToStay))
            callout.Side = 0;
        else if (callout.Side == 0 || offCentre * callout.Side < -SideMargin)
            callout.Side = (int)Scalar.Sign(offCentre);
    }

    private void Arrange(int side)
    {
        column.Clear();
        var widest = 0f;
        foreach (var callout in callouts)
        {
            if (callout.Side != side)
                continue;

            column.Add(callout);
            widest = MathF.Max(widest, callout.Width);
        }

        var reach = MathF.Min(exhibit.Area.Width / 2f + 16, Area.Width / 2f - widest);
        CalloutColumn.Arrange(column, MathF.Round(exhibit.Area.Center.X + side * reach), Area.Bottom, Area.Top);
    }
}
