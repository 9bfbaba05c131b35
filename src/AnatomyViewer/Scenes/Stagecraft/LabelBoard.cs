namespace AnatomyViewer;

/// <summary>Keeps a model's labels on their structures as it turns, in a column on either side of it.</summary>
internal sealed class LabelBoard(Exhibit exhibit) : Component
{
    private const string AnchorPrefix = "Label:";

    // A label changes sides, appears and goes only once it is clearly past the point, or it would flicker there.
    private const float SideMargin = 16;

    // Metres of the body above an anchor's surface that a sightline may pass through near it, since the anchor lies on that
    // surface and shapes are not exact; along a glancing sightline that is a longer stretch, up to three times as long.
    private const float SlackToShow = 0.0025f;
    private const float SlackToStay = 0.004f;

    /// <summary>How much further a fold of the anchor's own structure may stand in front of it: the label still names what is seen.</summary>
    private const float OwnFold = 4f;

    /// <summary>Degrees that the models must turn from where an anchor was last covered before its label comes back.</summary>
    private const float ReturnMargin = 3f;

    private const float FacingToShow = 0.08f;
    private const float FacingToStay = -0.05f;

    private readonly List<Callout> callouts = [];
    private readonly List<Callout> column = [];
    private readonly List<Vec3> eyes = [];
    private readonly Sightlines sightlines = new(exhibit);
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
        Sight();
        Arrange(side: -1);
        Arrange(side: 1);
        foreach (var callout in callouts)
            callout.Show(dotScale);
    }

    /// <summary>Decides which labels are shown, and on which side, for where the models and the eyes are now.</summary>
    internal void Sight()
    {
        var head = QuarvTrackerManager.Instance?.GetHeadTransform()?.Position ?? Vec3.Zero;
        FindEyes(head);

        // What a part now switched off was covering comes back at once.
        if (sightlines.Survey())
        {
            foreach (var callout in callouts)
                callout.CoveredFrom = null;
        }

        foreach (var callout in callouts)
            Locate(callout, head);
    }

    /// <summary>The cameras that show the two halves of the window: one in a flat view, both eyes side by side.</summary>
    private void FindEyes(Vec3 head)
    {
        eyes.Clear();
        foreach (var across in (ReadOnlySpan<float>)[0.25f, 0.75f])
        {
            if (Camera.Showing(new Vec2(Screen.Width * across, Screen.Height / 2f)) is { } camera && !eyes.Contains(camera.Owner.Position))
                eyes.Add(camera.Owner.Position);
        }

        if (eyes.Count == 0)
            eyes.Add(head);
    }

    private void Locate(Callout callout, Vec3 head)
    {
        var sight = new Ray(head, callout.Anchor.Position - head);
        var seen = new Plane(Owner.Forward, Owner.Position).Hit(sight, out var distance);
        callout.Spot = Owner.PointToLocal(sight.At(distance)).XY;

        // Loading mirrors the model along z, which leaves an anchor's forward axis pointing into the surface.
        var facing = Vec3.Dot(callout.Anchor.Forward, sight.Direction);
        var offCentre = callout.Spot.X - exhibit.Area.Center.X;
        if (!seen || !callout.Anchor.ActiveInScene || !callout.Root.Active
            || facing < (callout.Side == 0 ? FacingToShow : FacingToStay) || !InSight(callout, head, facing))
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

    /// <summary>
    /// Whether every eye sees the anchor on its surface. A hidden label needs a clearer view, from a little way round
    /// from where it was last covered, or it would flicker at an edge or beside a thin part.
    /// </summary>
    private bool InSight(Callout callout, Vec3 head, float facing)
    {
        var hidden = callout.Side == 0;
        var (anchor, own) = (callout.Anchor.Position, callout.Surface);
        var seenFrom = callout.Anchor.DirectionToLocal(head - anchor);
        var slack = (hidden ? SlackToShow : SlackToStay) * exhibit.Mount.LocalScale.X / Scalar.Clamp(facing, 1f / 3f, 1f);
        foreach (var eye in eyes)
        {
            if (!sightlines.Reaches(eye, anchor, slack, own, OwnFold * slack))
            {
                callout.CoveredFrom = seenFrom;
                return false;
            }
        }

        return !hidden || callout.CoveredFrom is not { } covered || Vec3.Angle(covered, seenFrom) >= ReturnMargin;
    }
}
