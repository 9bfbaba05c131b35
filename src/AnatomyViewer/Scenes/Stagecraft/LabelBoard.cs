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

    /// <summary>How much squarer another anchor must face the eyes before the label moves to it.</summary>
    private const float BetterFacing = 0.2f;

    /// <summary>Canvas units between the points of a leader that are tested for what lies under them.</summary>
    private const float RouteStep = 6;

    /// <summary>Degrees that the models must turn from where an anchor was last covered before its label comes back.</summary>
    private const float ReturnMargin = 3f;

    /// <summary>Or the seconds that it must stay uncovered.</summary>
    private const float ClearSeconds = 0.3f;

    /// <summary>
    /// And the seconds that a surface which moves must then have stood still, longer than a heart rests between two beats, or a
    /// label would leave an anchor covered at every beat and come back to it in each pause.
    /// </summary>
    private const float StillSeconds = 0.5f;

    /// <summary>Canvas units added to how far a beat carries a dot, for the perspective of a dot carried towards the eyes.</summary>
    private const float ReachSlack = 1f;

    // A dot on a face seen edge-on sits at the structure's outline, as near to its neighbour as to itself.
    private const float FacingToShow = 0.2f;
    private const float FacingToStay = 0.1f;

    /// <summary>Metres of the body below the anchor's surface that a sightline is aimed at, so that it cannot slip past the surface.</summary>
    private const float Beneath = 0.0005f;

    /// <summary>Below this, a sliver is a face seen nearly edge-on, rather than a structure narrower than the dot.</summary>
    private const float FacingForSliver = 0.3f;

    /// <summary>Rays a frame for the dots' footing, at a few microseconds a ray; spent only while the view changes slowly.</summary>
    private const int FootingRays = 80;

    /// <summary>Degrees that the models turn before a dot is looked at again for the ring of its structure round it.</summary>
    private const float Refoot = 0.5f;

    private readonly List<Callout> callouts = [];
    private readonly List<Callout> column = [];
    private readonly List<Vec3> eyes = [];
    private readonly Sightlines sightlines = new(exhibit);
    private Footing? footing;
    private LabelAnchor? footed;
    private Quat lastTurn;
    private float dotScale = 1f;
    private int frame;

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
        var anchors = model.Subtree().Where(node => node.Name.StartsWith(AnchorPrefix, StringComparison.Ordinal));
        foreach (var named in anchors.GroupBy(node => node.Name[AnchorPrefix.Length..]))
        {
            LabelAnchor[] places = [.. named.Select(anchor => new LabelAnchor(anchor, exhibit.StructureOf(anchor, named.Key)))];
            board.callouts.Add(new Callout(board, places, named.Key));
        }

        return board;
    }

    protected override void OnFrameEnd()
    {
        Sight();
        Arrange(side: -1);
        Arrange(side: 1);
        Reroute();
        foreach (var callout in callouts)
            callout.Show(dotScale);
        CalloutTraffic.GiveWay(callouts);
    }

    /// <summary>Decides which labels are shown, and on which side, for where the models and the eyes are now.</summary>
    internal void Sight()
    {
        var head = QuarvTrackerManager.Instance?.GetHeadTransform()?.Position ?? Vec3.Zero;
        FindEyes(head);

        // What a part now switched off was covering comes back at once.
        var switched = sightlines.Survey();
        foreach (var callout in callouts)
        {
            for (var i = 0; i < callout.Anchors.Count; i++)
            {
                var anchor = callout.Anchors[i];
                anchor.Follow();
                if (switched)
                    (anchor.CoveredFrom, anchor.ThinFrom) = (null, null);
            }

            if (switched)
                (callout.LostFrom, callout.FootedFrom) = (null, null);
        }

        frame++;
        foreach (var callout in callouts)
            Locate(callout, head);
        Foot(head);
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
        var (shown, current) = (callout.Side != 0, callout.Current);
        var kept = shown && Usable(callout, current, head, staying: true, out var keptFacing) ? keptFacing : float.NegativeInfinity;

        // A mark moved off its anchor that is lost goes back to the anchor, which may still be in sight.
        if (callout.Anchors[current].Shifted && float.IsNegativeInfinity(kept))
        {
            // While the surface beats it goes back at once, and is not looked at again until the view changes: its footing
            // would be lost again at the same time in the next beat.
            var beating = Clock.UnscaledTime - callout.Anchors[current].MovedAt < StillSeconds;
            callout.Anchors[current].Settle();
            if (!beating)
                (callout.FootedFrom, callout.Shifted) = (null, true);
            kept = shown && Usable(callout, current, head, staying: true, out keptFacing) ? keptFacing : float.NegativeInfinity;
        }

        // A label on show weighs one other anchor a frame against its own, and one that has just lost its own weighs them all.
        // A hidden one looks at one anchor a frame that faces the user.
        var (best, bestFacing) = (current, kept);
        var count = callout.Anchors.Count;
        var (lost, hidden) = (shown && float.IsNegativeInfinity(kept), !shown);
        var tried = hidden ? 1 : lost ? count : Math.Min(1, count - 1);
        for (var (step, looked) = (0, 0); looked < tried && step < count; step++)
        {
            var other = hidden ? (frame + step) % count : lost ? step : (current + 1 + frame % (count - 1)) % count;
            if (other == current && shown || hidden && !Facing(callout.Anchors[other].Mark, head, FacingToShow))
                continue;

            // A label that has just gone comes back at another anchor only once the models have turned as far as for the one it
            // lost, or while they rock about that place, one anchor would bring it back and its cover take it away again. Nor
            // at the same one while the surface beats, which would take it away again at the same time in the next beat.
            if (hidden && callout.LostFrom is { } gone && (other != current || Clock.UnscaledTime - callout.Anchors[current].MovedAt < StillSeconds)
                && Vec3.Angle(gone, callout.Anchors[current].SeenFrom(head)) < ReturnMargin)
                continue;

            // One that could not win is not worth its sightlines.
            looked++;
            var least = bestFacing + (lost || hidden ? 0f : BetterFacing);
            if (Facing(callout.Anchors[other].Mark, head, least) && Usable(callout, other, head, staying: false, out var facing) && facing > least)
                (best, bestFacing) = (other, facing);
        }

        if (float.IsNegativeInfinity(bestFacing))
        {
            if (shown)
                callout.LostFrom = callout.Anchors[current].SeenFrom(head);
            (callout.Side, callout.Detour, callout.FootedFrom) = (0, 0, null);
            return;
        }

        callout.LostFrom = null;

        var moving = best != current;
        if (moving)
        {
            callout.Anchors[current].Settle();
            (callout.Detour, callout.FootedFrom) = (0, null);
        }

        callout.Current = best;
        var (place, steady) = (callout.Anchors[best], OnBoard(callout.Anchors[best].MarkAtRest, head));
        var reach = place.Travel > 0 ? Vec2.Distance(OnBoard(place.MarkAtRest + Owner.Right * place.Travel, head), steady) + ReachSlack : 0f;
        callout.Aim(OnBoard(callout.Anchor.Position, head), steady, reach, moving && shown, callout.Shifted && shown);
        callout.Shifted = false;

        // Where the dot rests, so that a beat does not send the label to the other column.
        var offCentre = callout.Steady.X - exhibit.Area.Center.X;
        if (callout.Detour != 0)
            callout.Side = callout.Detour;
        else if (callout.Side == 0 || offCentre * callout.Side < -SideMargin)
            callout.Side = (int)Scalar.Sign(offCentre);
    }

    // Loading mirrors the model along z, which leaves an anchor's forward axis pointing into the surface.
    private static bool Facing(SceneObject anchor, Vec3 head, float least) => Vec3.Dot(anchor.Forward, (anchor.Position - head).Normalized) >= least;

    /// <summary>Where a point is seen on the board.</summary>
    private Vec2 OnBoard(Vec3 point, Vec3 head)
    {
        var sight = new Ray(head, point - head);
        new Plane(Owner.Forward, Owner.Position).Hit(sight, out var distance);
        return Owner.PointToLocal(sight.At(distance)).XY;
    }

    /// <summary>
    /// Whether an anchor's mark faces the user and every eye sees it on its structure, and how squarely the anchor itself faces
    /// them, so that a mark moved off a sliver does not make its label jump to another anchor and back.
    /// </summary>
    private bool Usable(Callout callout, int index, Vec3 head, bool staying, out float facing)
    {
        var place = callout.Anchors[index];
        var anchor = place.Mark;
        var sight = new Ray(head, anchor.Position - head);

        // Loading mirrors the model along z, which leaves an anchor's forward axis pointing into the surface.
        var marked = Vec3.Dot(anchor.Forward, sight.Direction);
        facing = Vec3.Dot(place.Point.Forward, (place.Point.Position - head).Normalized);
        return new Plane(Owner.Forward, Owner.Position).Hit(sight, out _) && anchor.ActiveInScene && callout.Root.Active
            && marked >= (staying ? FacingToStay : FacingToShow) && !Thin(place, head) && InSight(place, head, marked, staying);
    }

    /// <summary>Whether the structure showed only as a sliver near the anchor, from about here.</summary>
    private static bool Thin(LabelAnchor place, Vec3 head)
    {
        if (place.ThinFrom is not { } thin)
            return false;
        if (Vec3.Angle(thin, place.SeenFrom(head)) < ReturnMargin)
            return true;
        place.ThinFrom = null;
        return false;
    }

    /// <summary>
    /// Looks at the dots, once the view has changed, for whether their structure fills the ring round them; where one does not,
    /// maps the board round its anchor and moves the dot to a point near it where the structure does, the nearest of the best.
    /// A face seen edge-on that shows no such point loses its label until the models turn. A frame spends a fixed number of
    /// rays on it, and none while the models swing round.
    /// </summary>
    private void Foot(Vec3 head)
    {
        // While the models swing round, what lies round a dot now is gone the next frame.
        var turn = exhibit.Turning.Rotation;
        var swinging = Quat.Angle(turn, lastTurn) > Refoot / 5f;
        lastTurn = turn;
        if (swinging)
            return;

        footing ??= new Footing(sightlines, Owner, eyes);
        var rays = FootingRays;
        for (var (step, start) = (0, frame); rays > 0 && step <= callouts.Count;)
        {
            if (footing.Mapping is { } mapping)
            {
                if (mapping.Side == 0 || mapping.Anchors[mapping.Current] != footed)
                    footing.Stop();
                else if (footing.Step(ref rays, out var spots))
                    Place(mapping, footed, spots, head);
                continue;
            }

            if (step == callouts.Count)
                return;
            var callout = callouts[(start + step++) % callouts.Count];
            var place = callout.Anchors[callout.Current];
            if (callout.Side == 0 || place.Surface is not { } surface)
                continue;

            var seenFrom = place.SeenFrom(head);
            if (callout.FootedFrom is { } footedFrom && Vec3.Angle(footedFrom, seenFrom) < Refoot)
                continue;

            (callout.FootedFrom, rays) = (seenFrom, rays - footing.RingRays);
            if (footing.Foreign(OnBoard(place.Mark.Position, head), surface) is var foreign and > Footing.MostForeign)
            {
                footed = place;
                footing.Begin(callout, OnBoard(place.Point.Position, head), surface, foreign);
            }
        }
    }

    /// <summary>
    /// Stands the dot at the first of the spots on the board, fewest other structures round it first, that every eye sees on its
    /// structure, if fewer show round it than where it stands, and clearly fewer.
    /// </summary>
    private void Place(Callout callout, LabelAnchor place, ReadOnlySpan<(Vec2 Spot, int Foreign)> spots, Vec3 head)
    {
        var surface = place.Surface!;
        foreach (var (spot, foreign) in spots)
        {
            if (foreign >= footing!.Before - 1 && foreign > Footing.Filled)
                break;

            var point = Owner.PointToWorld(spot);
            if (sightlines.Hit(new Ray(head, point - head)) is not { } hit || exhibit.StructureMet(hit) != surface)
                continue;

            place.Shift(hit.Point, Vec3.Dot(hit.Normal, hit.Point - head) > 0 ? -hit.Normal : hit.Normal);
            if (Footed(place, head))
            {
                callout.Shifted = true;
                return;
            }
        }

        // A face seen so nearly edge-on that it shows only as a sliver beside its neighbour is not named from here; a structure
        // seen square-on keeps its name, though it be narrower than the dot.
        place.Settle();
        if (footing!.Before > Footing.MostForeign + 1 && Vec3.Dot(place.Point.Forward, (place.Point.Position - head).Normalized) < FacingForSliver)
            place.ThinFrom = place.SeenFrom(head);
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
    /// Whether every eye sees the anchor on its structure. A hidden one needs a clearer view, from a little way round from where
    /// it was last covered, or its label would flicker at an edge or beside a thin part.
    /// </summary>
    private bool InSight(LabelAnchor place, Vec3 head, float facing, bool staying)
    {
        var seenFrom = place.SeenFrom(head);
        var (clearance, under) = Clearance(place, facing);
        if (clearance > (staying ? SlackToStay : SlackToShow) || !under)
        {
            // Only what would hide a label on show counts as covering it.
            if (staying || clearance > SlackToStay || !under)
                (place.CoveredFrom, place.CoveredAt) = (seenFrom, Clock.UnscaledTime);
            return false;
        }

        // Once the view has stayed clear a while, where it was covered no longer matters: the model has come to rest.
        if (Clock.UnscaledTime - place.CoveredAt >= ClearSeconds && Clock.UnscaledTime - place.MovedAt >= StillSeconds)
            place.CoveredFrom = null;
        return staying || place.CoveredFrom is not { } covered || Vec3.Angle(covered, seenFrom) >= ReturnMargin;
    }

    /// <summary>Whether every eye sees a mark just moved on its structure, facing them, with nothing before it.</summary>
    private bool Footed(LabelAnchor place, Vec3 head)
    {
        var facing = Vec3.Dot(place.Mark.Forward, (place.Mark.Position - head).Normalized);
        var (clearance, under) = Clearance(place, facing);
        return facing >= FacingToShow && clearance <= SlackToShow && under;
    }

    /// <summary>
    /// How far, in metres of the body and allowing for a glancing view, the nearest thing that any eye meets stands before the
    /// anchor; and whether what lies under it is its own structure for every eye.
    /// </summary>
    private (float Clearance, bool Under) Clearance(LabelAnchor place, float facing)
    {
        // Loading mirrors the model along z, so the forward axis points into the surface.
        var anchor = place.Mark.Position;
        var perMetre = exhibit.Mount.LocalScale.X / Scalar.Clamp(facing, 1f / 3f, 1f);
        var beneath = anchor + place.Mark.Forward * (Beneath * exhibit.Mount.LocalScale.X);
        var (clearance, under) = (float.NegativeInfinity, true);
        foreach (var eye in eyes)
        {
            var (before, met) = sightlines.Look(eye, anchor, beneath, SlackToStay * perMetre);
            (clearance, under) = (MathF.Max(clearance, before / perMetre), under && (place.Surface is null || met is null || met == place.Surface));
        }

        return (clearance, under);
    }

    /// <summary>Sends one label a frame to the other column when its leader crosses another structure and the way there is clear.</summary>
    private void Reroute()
    {
        Callout? callout = null;
        for (var step = 0; step < callouts.Count && callout is null; step++)
        {
            if (callouts[(frame + step) % callouts.Count] is { Side: not 0 } shown)
                callout = shown;
        }

        if (callout is null)
            return;

        var surface = callout.Anchors[callout.Current].Surface;
        if (surface is null || Crossings(callout.Spot, callout.Slot, surface) < 2)
            return;

        var across = -callout.Side;
        if (Crossings(callout.Spot, new Vec2(across < 0 ? Area.X : Area.X + Area.Width, callout.Spot.Y), surface) == 0)
            callout.Detour = across;
    }

    /// <summary>How many points of a line on the canvas show another structure than the one it starts on.</summary>
    private int Crossings(Vec2 from, Vec2 to, Structure own)
    {
        var eye = QuarvTrackerManager.Instance?.GetHeadTransform()?.Position ?? Vec3.Zero;
        var (length, crossings) = (Vec2.Distance(from, to), 0);
        for (var along = Callout.DotRadius + RouteStep; along < length; along += RouteStep)
        {
            var point = Owner.PointToWorld(Vec2.Lerp(from, to, along / length));
            if (sightlines.First(new Ray(eye, point - eye)) is { } met && met != own)
                crossings++;
        }

        return crossings;
    }
}
