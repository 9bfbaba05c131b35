using Quarv.Simulator;
using QuarvSDK;

namespace AnatomyViewer.Tests;

/// <summary>A label names only what the user can see, whichever way the model is turned and whatever is switched off.</summary>
public class LabelSightTests
{
    /// <summary>Metres of the body above an anchor's surface that a sightline may pass through near the anchor.</summary>
    private const float Slack = 0.005f;

    /// <summary>Each labelled model, flat and in stereo.</summary>
    public static TheoryData<string, bool> EveryModel => new()
    {
        { "brain", false }, { "brain", true }, { "heart", false }, { "heart", true }, { "vessels", false }, { "vessels", true },
        { "skeleton", false }, { "skeleton", true }, { "muscles", false }, { "muscles", true },
    };

    [Theory]
    [InlineData("brain", false)]
    [InlineData("brain", true)]
    [InlineData("heart", false)]
    [InlineData("heart", true)]
    [InlineData("vessels", false)]
    [InlineData("vessels", true)]
    [InlineData("skeleton", false)]
    [InlineData("skeleton", true)]
    [InlineData("muscles", false)]
    [InlineData("muscles", true)]
    public void A_label_is_shown_exactly_while_its_anchor_is_in_sight_and_its_line_ends_on_its_structure(string scene, bool stereo)
    {
        using var app = Journey.Open(Viewer.Definition, new SimulatorOptions { Scene = scene, Stereo = stereo });
        var sight = new Sight(app);
        Assert.Equal(stereo ? 2 : 1, sight.Eyes.Count);
        var faults = new List<string>();

        foreach (var view in sight.Views)
        {
            sight.Turn(view);

            // A moving model may hide a label whose anchor something covers at some time in each loop, but not one that is in
            // plain sight all the while.
            var (hidden, inSight) = (new Dictionary<Callout, string>(), new Dictionary<Callout, HashSet<int>>());
            foreach (var moment in sight.Moments())
            {
                var when = $"view {sight.Views.IndexOf(view)}{moment}";
                foreach (var callout in sight.Board.Callouts)
                {
                    // Only what has been in plain sight so far is worth looking at again.
                    var (before, all) = (inSight.GetValueOrDefault(callout), Enumerable.Range(0, callout.Anchors.Count));
                    inSight[callout] = [.. (before ?? all).Where(i => sight.PlainlySeen(callout, i))];

                    var at = $"anchor {callout.Current} at {callout.Anchor.LocalPosition * 1000}";
                    if (callout.Side == 0)
                    {
                        hidden.TryAdd(callout, when);
                        continue;
                    }

                    var off = sight.OffAnchor(callout);
                    if (!sight.Eyes.All(eye => sight.Clear(eye, callout)))
                        faults.Add($"{callout.Root.Name} is shown with its anchor hidden ({when}, {at}).");
                    else if (off >= 0.01f && sight.OffAnchorOnceMoved(callout) is var still && still >= 0.01f)
                        faults.Add($"{callout.Root.Name}'s dot is off its anchor ({when}, {at}, {still}°).");
                    else if (sight.Eyes.Select(eye => sight.Under(callout, eye)).Where(under => under != sight.StructureOf(callout)).ToList() is [var under, ..])
                        faults.Add($"{callout.Root.Name}'s dot is on {sight.NameOf(under)} ({when}, {at}, facing {sight.Facing(callout)}).");
                }
            }

            foreach (var (callout, when) in hidden.Where(hidden => inSight[hidden.Key].Count > 0))
                faults.Add($"{callout.Root.Name} is hidden with its anchor in plain sight ({when}, {string.Join(", ", inSight[callout].Select(i => callout.Anchors[i].Point.LocalPosition * 1000))}).");
        }

        Assert.True(faults.Count == 0, $"{faults.Count} faults: {string.Join(" ", faults)}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_label_neither_comes_and_goes_nor_moves_to_another_anchor_nor_its_pill_moves_with_each_beat(bool stereo)
    {
        using var app = Journey.Open(Viewer.Definition, new SimulatorOptions { Scene = "heart", Stereo = stereo });
        var sight = new Sight(app);
        var changes = new List<string>();
        static Vec2 Pill(Callout callout) => callout.Root.Find("Pill")!.Get<UiRect>()!.Offset;

        foreach (var view in sight.Views)
        {
            // Once a beat has settled it, the next two leave every label as it was, its pill where it stood.
            sight.Turn(view);
            app.Wait(1);
            var was = sight.Board.Callouts.ToDictionary(callout => callout, callout => (callout.Side != 0, callout.Current));
            var stood = sight.Board.Callouts.ToDictionary(callout => callout, Pill);
            for (var frame = 0; frame < 120; frame++)
            {
                app.Step(1);
                foreach (var callout in sight.Board.Callouts)
                {
                    var (now, count) = ((callout.Side != 0, callout.Current), changes.Count);
                    var drift = Vec2.Distance(Pill(callout), stood[callout]);
                    if (now != was[callout] && (now.Item1 || was[callout].Item1))
                        changes.Add($"{callout.Root.Name} {(now.Item1 == was[callout].Item1 ? "moved" : now.Item1 ? "came" : "went")} (view {sight.Views.IndexOf(view)})");
                    else if (now.Item1 && drift > 0.5f)
                        changes.Add($"{callout.Root.Name}'s pill moved {drift:0} (view {sight.Views.IndexOf(view)})");
                    was[callout] = now;
                    if (!now.Item1 || changes.Count > count)
                        stood[callout] = Pill(callout);
                }
            }
        }

        Assert.True(changes.Count == 0, $"{changes.Count}: {string.Join("; ", changes)}");
    }

    [Fact]
    public void A_label_goes_with_its_structure_and_one_that_was_blocked_by_a_part_now_switched_off_comes_back()
    {
        using var app = Journey.Open(Viewer.Definition, new SimulatorOptions { Scene = "brain" });
        var sight = new Sight(app);
        var uncovered = 0;

        foreach (var view in sight.Views)
        {
            sight.Turn(view);
            var before = sight.Board.Callouts.Where(callout => callout.Side != 0).ToHashSet();
            app.Click("Left half");
            app.Wait(0.3);
            foreach (var callout in sight.Board.Callouts)
            {
                if (!callout.Anchor.ActiveInScene || !sight.Eyes.All(eye => sight.Clear(eye, callout)))
                    Assert.Equal(0, callout.Side);
                else if (sight.PlainlySeen(callout))
                    Assert.NotEqual(0, callout.Side);
                if (callout.Side != 0 && !before.Contains(callout))
                    uncovered++;
            }

            app.Click("Left half");
        }

        Assert.True(uncovered > 0, "No label came out from behind the left half.");
    }

    // The brain covers its own labels only when seen a little from above.
    [Theory]
    [InlineData("brain", -20f)]
    [InlineData("skeleton", 0f)]
    [InlineData("vessels", 0f)]
    public void A_label_at_the_edge_of_what_covers_it_does_not_flicker_as_the_model_rocks(string scene, float pitch)
    {
        using var app = Journey.Open(Viewer.Definition, new SimulatorOptions { Scene = scene });
        var sight = new Sight(app);
        var start = Quat.Euler(pitch, 0, 0) * sight.Pose.LocalRotation;
        bool Shown(Callout callout) => callout.Side != 0;
        void TurnTo(float yaw)
        {
            sight.Pose.LocalRotation = start * Quat.Euler(0, yaw, 0);
            app.Step(8);
        }

        // Turn slowly all round, and note where labels come and go because of what lies in front of them.
        var edges = new List<(Callout Callout, float Yaw)>();
        var shown = sight.Board.Callouts.ToDictionary(callout => callout, Shown);
        for (var yaw = 0f; yaw < 360; yaw += 0.5f)
        {
            TurnTo(yaw);
            foreach (var callout in sight.Board.Callouts.Where(callout => Shown(callout) != shown[callout]))
            {
                shown[callout] = Shown(callout);
                if (sight.Facing(callout) > 0.2f)
                    edges.Add((callout, yaw));
            }
        }

        Assert.NotEmpty(edges);
        foreach (var (callout, yaw) in edges)
        {
            TurnTo(yaw);
            app.Wait(1);
            var (was, changes) = (Shown(callout), 0);
            for (var swing = 0; swing < 8; swing++)
            {
                TurnTo(yaw + (swing % 2 == 0 ? -1f : 1f));
                changes += Shown(callout) != was ? 1 : 0;
                was = Shown(callout);
            }

            Assert.True(changes <= 1, $"{callout.Root.Name} came and went {changes} times about {yaw}°.");
        }
    }

    [Theory]
    [InlineData("brain")]
    [InlineData("heart")]
    [InlineData("vessels")]
    [InlineData("skeleton")]
    [InlineData("muscles")]
    public void From_every_side_and_above_at_least_three_of_the_structures_that_show_are_named(string scene)
    {
        using var app = Journey.Open(Viewer.Definition, new SimulatorOptions { Scene = scene });
        var sight = new Sight(app);

        foreach (var view in sight.Views)
        {
            sight.Turn(view);
            var showing = sight.ShowingStructures();
            var named = sight.Board.Callouts.Where(callout => callout.Side != 0).Select(callout => callout.Root.Name).ToList();
            Assert.True(named.Count >= Math.Min(3, showing.Count),
                $"View {sight.Views.IndexOf(view)} names {string.Join(", ", named)} of {string.Join(", ", showing)}.");
        }
    }

    [Theory]
    [InlineData("brain")]
    [InlineData("heart")]
    public void A_leader_crosses_another_structure_only_where_the_other_column_has_no_clear_way(string scene)
    {
        using var app = Journey.Open(Viewer.Definition, new SimulatorOptions { Scene = scene });
        var sight = new Sight(app);
        var board = sight.Board;

        foreach (var view in sight.Views)
        {
            sight.Turn(view);
            foreach (var callout in board.Callouts.Where(callout => callout.Side != 0))
            {
                var crossed = sight.Crossings(callout, callout.Slot);
                var across = new Vec2(callout.Side > 0 ? board.Area.X : board.Area.X + board.Area.Width, callout.Spot.Y);
                Assert.False(crossed >= 3 && sight.Crossings(callout, across) == 0,
                    $"{callout.Root.Name}'s leader crosses another structure in view {sight.Views.IndexOf(view)}, with a clear way to the other side.");
            }
        }
    }

    [Theory]
    [InlineData("brain", false)]
    [InlineData("brain", true)]
    [InlineData("heart", false)]
    [InlineData("heart", true)]
    [InlineData("skeleton", true)]
    [InlineData("muscles", true)]
    public void No_pill_covers_a_dot_nor_another_labels_leader_all_through_the_beat(string scene, bool stereo)
    {
        using var app = Journey.Open(Viewer.Definition, new SimulatorOptions { Scene = scene, Stereo = stereo });
        var sight = new Sight(app);
        var covered = new List<string>();

        // A beating model is looked at all through its beat, since the dots ride it and the pills must not.
        foreach (var view in sight.Views)
        {
            sight.Turn(view);
            foreach (var moment in sight.Frames())
                covered.AddRange(sight.Covered().Select(cover => $"{cover} (view {sight.Views.IndexOf(view)}{moment})"));
        }

        Assert.True(covered.Count == 0, $"{covered.Count}: {string.Join("; ", covered)}");
    }

    [Theory]
    [MemberData(nameof(EveryModel))]
    public void Opened_straight_at_any_view_the_labels_are_laid_out_as_cleanly_as_when_turned_there(string scene, bool stereo)
    {
        var faults = new List<string>();
        for (var view = 0; view < 25; view++)
        {
            using var app = OpenAt(scene, stereo, view, out var sight);
            var when = $"view {view}";
            var showing = sight.ShowingStructures();
            var named = sight.Board.Callouts.Where(callout => callout.Side != 0).ToList();
            if (named.Count < Math.Min(3, showing.Count))
                faults.Add($"{when} names {string.Join(", ", named.Select(callout => callout.Root.Name))} of {string.Join(", ", showing)}");
            // Each eye sees round a thin vessel that stands between them before a dot.
            foreach (var callout in named)
            {
                if (sight.Eyes.Select(eye => sight.Under(callout, eye)).Where(under => under != sight.StructureOf(callout)).ToList() is [var under, ..])
                    faults.Add($"{callout.Root.Name}'s dot is on {sight.NameOf(under)} ({when})");
            }

            foreach (var moment in sight.Frames())
                faults.AddRange(sight.Covered().Select(cover => $"{cover} ({when}{moment})"));
        }

        Assert.True(faults.Count == 0, $"{faults.Count}: {string.Join("; ", faults)}");
    }

    // What a student sees as the labels make way for each other: every frame of a slow turn all round, level and from above.
    [Theory]
    [MemberData(nameof(EveryModel))]
    public void As_the_model_turns_no_pill_is_drawn_over_another_nor_over_a_dot_or_a_leader_in_any_frame(string scene, bool stereo)
    {
        using var app = Journey.Open(Viewer.Definition, new SimulatorOptions { Scene = scene, Stereo = stereo });
        var sight = new Sight(app);
        var (start, covered) = (sight.Pose.LocalRotation, new List<string>());

        // Nor by keeping a label on show from being seen for long: it fades in within a few frames of making room.
        var waiting = sight.Board.Callouts.ToDictionary(callout => callout, _ => 0);
        foreach (var pitch in (float[])[0, -20])
        {
            sight.Turn(Quat.Euler(pitch, 0, 0) * start);
            for (var frame = 0; frame < 720; frame++)
            {
                sight.Pose.LocalRotation = Quat.Euler(pitch, 0, 0) * start * Quat.Euler(0, frame / 2f, 0);
                app.Step(1);
                covered.AddRange(sight.Covered(margin: 0, drawn: true).Select(cover => $"{cover} (pitch {pitch}, yaw {frame / 2f})"));
                foreach (var callout in sight.Board.Callouts)
                {
                    waiting[callout] = callout.Side != 0 && callout.Opacity < 1f ? waiting[callout] + 1 : 0;
                    if (waiting[callout] == 30)
                        covered.Add($"{callout.Root.Name} is kept waiting (pitch {pitch}, yaw {frame / 2f})");
                }
            }
        }

        var kinds = covered.CountBy(cover => cover.Contains("'s pill over", StringComparison.Ordinal) ? "pills" : cover.Contains("'s dot", StringComparison.Ordinal) ? "dots"
            : cover.Contains("waiting", StringComparison.Ordinal) ? "waits" : "leaders");
        Assert.True(covered.Count == 0, $"{string.Join(", ", kinds.Select(kind => $"{kind.Value} {kind.Key}"))}: {string.Join("; ", covered)}");
    }

    /// <summary>Opens a scene with its models already turned to one of the views, before the labels have seen any other.</summary>
    private static Journey OpenAt(string scene, bool stereo, int view, out Sight sight)
    {
        var app = new Journey(Viewer.Definition, new SimulatorOptions { Scene = scene, Stereo = stereo, Stepped = true });
        while (Scenes.Find<LabelBoard>() is null)
            app.Step(1);
        sight = new Sight(app);
        sight.Jump(sight.Views[view]);
        app.Wait(0.7);
        sight.Turn(sight.Views[view]);
        return app;
    }

    // The labels lie on one plane, so what covers a leader in one eye covers it in the other.
    [Theory]
    [MemberData(nameof(EveryModel))]
    public void No_pill_covers_a_dot_nor_another_labels_leader_from_any_side_level_above_or_below(string scene, bool stereo)
    {
        using var app = Journey.Open(Viewer.Definition, new SimulatorOptions { Scene = scene, Stereo = stereo });
        var sight = new Sight(app);
        var (start, covered) = (sight.Pose.LocalRotation, new List<string>());

        foreach (var pitch in (float[])[-20, 0, 20])
        {
            for (var yaw = 0; yaw < 360; yaw += 10)
            {
                sight.Turn(Quat.Euler(pitch, 0, 0) * start * Quat.Euler(0, yaw, 0));
                covered.AddRange(sight.Covered().Select(cover => $"{cover} (pitch {pitch}, yaw {yaw})"));
            }
        }

        Assert.True(covered.Count == 0, string.Join("; ", covered));
    }

    [Theory]
    [MemberData(nameof(EveryModel))]
    public void A_dot_stands_where_its_structure_fills_the_ring_round_it_wherever_the_structure_near_its_anchor_does(string scene, bool stereo)
    {
        using var app = Journey.Open(Viewer.Definition, new SimulatorOptions { Scene = scene, Stereo = stereo });
        var sight = new Sight(app);
        var slivers = new List<string>();

        foreach (var view in sight.Views)
        {
            sight.Turn(view);
            foreach (var callout in sight.Board.Callouts.Where(callout => callout.Side != 0))
            {
                var foreign = sight.Foreign(callout, callout.Root.Find("Dot")!.Get<UiRect>()!.Offset);
                if (foreign > Sight.RingPoints / 2 && sight.FilledNear(callout) is { } filled)
                    slivers.Add($"{callout.Root.Name} ({foreign} of the ring on others, where {filled} is filled; view {sight.Views.IndexOf(view)})");
            }
        }

        Assert.True(slivers.Count == 0, string.Join("; ", slivers));
    }

    [Fact]
    public void The_inner_face_of_a_half_brain_is_named_by_what_a_teacher_points_at_there()
    {
        using var app = Journey.Open(Viewer.Definition, new SimulatorOptions { Scene = "brain" });
        var sight = new Sight(app);
        app.Click("Right half");

        // Turned so that the cut face looks at the user, the lobes' inner faces, the corpus callosum and the thalamus show.
        var named = sight.Views.Take(12).Select(view =>
        {
            sight.Turn(view);
            return sight.Board.Callouts.Where(callout => callout.Side != 0).Select(callout => callout.Root.Name).ToList();
        }).ToList().MaxBy(names => names.Count(name => name is "Corpus callosum" or "Thalamus"))!;

        Assert.Contains("Corpus callosum", named);
        Assert.Contains("Thalamus", named);
        Assert.True(named.Count(name => name.EndsWith(" lobe", StringComparison.Ordinal)) >= 2, string.Join(", ", named));
    }

    [Theory]
    [InlineData("muscles", 6, "Deltoid, Latissimus dorsi, Triceps brachii, Biceps femoris")] // from behind
    [InlineData("skeleton", 6, "Ulna, Fibula")]
    [InlineData("vessels", 0, "Anterior tibial artery, Femoral artery")] // from straight ahead, its veins beside it
    public void From_each_side_the_structures_that_a_student_turns_to_are_named(string scene, int view, string expected)
    {
        using var app = Journey.Open(Viewer.Definition, new SimulatorOptions { Scene = scene });
        var sight = new Sight(app);
        sight.Turn(sight.Views[view]);

        var named = sight.Board.Callouts.Where(callout => callout.Side != 0).ToList();
        Assert.Empty(expected.Split(", ").Except(named.Select(callout => callout.Root.Name)));

        // Each part of a muscle in several parts is named where it shows: from behind, the deltoid's dot is on its back part.
        if (named.Find(callout => callout.Root.Name == "Deltoid") is { } deltoid)
            Assert.StartsWith("Deltoid, spinal part", deltoid.Anchor.Parent!.Name);
    }

    [Fact]
    public void A_label_that_moves_to_another_anchor_of_its_structure_glides_there()
    {
        using var app = Journey.Open(Viewer.Definition, new SimulatorOptions { Scene = "skeleton" });
        var sight = new Sight(app);
        var start = sight.Pose.LocalRotation;
        var before = sight.Board.Callouts.ToDictionary(callout => callout, callout => (callout.Current, Dot: callout.Root.Find("Dot")!.Position, callout.Side));
        var moves = 0;
        for (var yaw = 0f; yaw < 360; yaw += 1f)
        {
            sight.Pose.LocalRotation = start * Quat.Euler(0, yaw, 0);
            app.Step(1);
            foreach (var callout in sight.Board.Callouts)
            {
                var dot = callout.Root.Find("Dot")!.Position;
                var (current, was, side) = before[callout];
                if (side != 0 && callout.Side != 0 && callout.Current != current)
                {
                    moves++;
                    var (gap, step) = (Vec3.Angle(was - sight.Head, callout.Anchor.Position - sight.Head), Vec3.Angle(was - sight.Head, dot - sight.Head));
                    Assert.True(step < gap / 2, $"{callout.Root.Name}'s dot jumped {step:0.00}° of the {gap:0.00}° to its next anchor at {yaw}°.");
                }

                before[callout] = (callout.Current, dot, callout.Side);
            }
        }

        Assert.True(moves > 0, "No label moved to another anchor all the way round.");
    }

    /// <summary>The labelled model as the test sees it, with its own sightlines, independent of the board's.</summary>
    private sealed class Sight
    {
        /// <summary>The phases of a beat at which a moving model is looked at.</summary>
        private const int Phases = 8;

        private readonly Journey app;
        private readonly SceneObject model;
        private readonly List<(HitMesh Shape, string Name)> structures;
        private readonly List<(MeshView View, HitMesh[] Shapes)> drawn = [];
        private readonly bool copied;

        public Sight(Journey app)
        {
            this.app = app;
            Board = Scenes.Find<LabelBoard>()!;
            Pose = app.Find("Pose");
            model = app.Find("Models").Children[0];
            var start = Pose.LocalRotation;
            Views = [.. from pitch in new[] { 0f, -20f } from yaw in Enumerable.Range(0, 12) select Quat.Euler(pitch, 0, 0) * start * Quat.Euler(0, 30 * yaw, 0)];
            Views.Add(Quat.Euler(-90, 0, 0) * start);

            // A model drawn as one mesh is told apart by its parts in a copy of it, where they stand still.
            copied = model.Get<MeshView>() is not null;
            structures = Apart(copied ? Copy(model) : model);
        }

        public LabelBoard Board { get; }

        public SceneObject Pose { get; }

        /// <summary>Twelve turns level and seen from 20° above, and the view from the top.</summary>
        public List<Quat> Views { get; }

        /// <summary>Where the cameras that show the two halves of the window are now.</summary>
        public List<Vec3> Eyes =>
            [.. new[] { 0.25f, 0.75f }.Select(across => Camera.Showing(new Vec2(Screen.Width * across, Screen.Height / 2f))!.Owner.Position).Distinct()];

        private float Scale => app.Find("Exhibit").LocalScale.X;

        public Vec3 Head => QuarvTrackerManager.Instance!.GetHeadTransform()!.Position;

        /// <summary>Turns the models to a view at once, without the ease of the turntable.</summary>
        public void Jump(Quat view)
        {
            Pose.LocalRotation = view;
            app.Find("Turntable").Rotation = Pose.Rotation;
        }

        public void Turn(Quat view)
        {
            // Long enough for the turn to settle and a label that moves to another anchor to get there.
            Pose.LocalRotation = view;
            app.Wait(0.8);
            Snapshot();
        }

        /// <summary>
        /// The moments at which to look at the model: now, for one that stands still; for one that moves, at phases through one
        /// loop of its animation as it plays, each time with the shapes as they are drawn then. Each names its phase.
        /// </summary>
        public IEnumerable<string> Moments()
        {
            if (Player() is not { } player)
            {
                yield return "";
                yield break;
            }

            // A label gets a loop's time to settle: it may leave an anchor that the model covers at one time in the loop.
            app.Wait(player.Duration);
            Snapshot();
            for (var phase = 0; phase < Phases; phase++)
            {
                if (phase > 0)
                {
                    app.Wait(player.Duration / Phases);
                    Snapshot();
                }

                yield return $" at {player.Time:0.00} s";
            }
        }

        /// <summary>
        /// Every frame of one loop of a moving model's animation, once a loop has let the labels settle, for what the canvas shows
        /// alone; now, for a model that stands still. Each names its time in the loop.
        /// </summary>
        public IEnumerable<string> Frames()
        {
            if (Player() is not { } player)
            {
                yield return "";
                yield break;
            }

            app.Wait(player.Duration);
            for (var (frame, frames) = (0, (int)MathF.Ceiling(player.Duration * 60)); frame < frames; frame++)
            {
                app.Step(1);
                yield return $" at {player.Time:0.00} s";
            }
        }

        private ModelPlayer? Player() =>
            model.Get<ModelPlayer>() is { Duration: > 0 } player && model.Get<Animator>() is { Enabled: true } ? player : null;

        /// <summary>Takes each moving part's shapes as it is drawn now, so that rays meet what the user sees.</summary>
        private void Snapshot()
        {
            foreach (var (view, shapes) in drawn)
            {
                if (view.Drawn == view.Mesh)
                    continue;
                var now = new Mesh();
                now.Positions.Set(view.Drawn!.Positions.Span);
                now.Indices.Set(view.Mesh!.Indices.Span);
                var pieces = view.Mesh.Structures is { } named ? named.Pieces(now) : [now];
                foreach (var (shape, piece) in shapes.Zip(pieces))
                    shape.Mesh = piece;
            }
        }

        /// <summary>
        /// Whether nothing on show stands between the eye and the anchor, but for a stretch just before it that holds a few
        /// millimetres above its surface (more of the sightline when it glances over the surface), whatever structure it is.
        /// </summary>
        public bool Clear(Vec3 eye, Callout callout, float slack = Slack) => Met(eye, callout.Anchor, slack) is not { Early: true };

        /// <summary>Clear, and whatever the sightline meets first is the anchor's own surface.</summary>
        private bool Reaches(Vec3 eye, SceneObject anchor, string label, float slack) =>
            Met(eye, anchor, slack) is not { } first || (!first.Early && first.Surface == StructureOf(anchor, label));

        /// <summary>What the sightline meets first, up to just past the anchor, and whether anything stands clearly before the anchor.</summary>
        private (bool Early, Collider Surface)? Met(Vec3 eye, SceneObject anchor, float slack)
        {
            var (free, distance) = (slack * Scale / Scalar.Clamp(Facing(anchor), 1f / 3f, 1f), Vec3.Distance(eye, anchor.Position));
            return First(new Ray(eye, anchor.Position - eye), distance + free) is var (shape, at) ? (at < distance - free, shape) : null;
        }

        /// <summary>The structure on show that a ray meets first within a length, and how far along.</summary>
        private (HitMesh Shape, float Distance)? First(Ray ray, float length)
        {
            var (nearest, found) = (length, (HitMesh?)null);
            foreach (var (shape, _) in structures.Where(structure => copied ? model.ActiveInScene : structure.Shape.Owner.ActiveInScene))
            {
                if (shape.Raycast(ray, nearest, out var hit))
                    (nearest, found) = (hit.Distance, shape);
            }

            return found is null ? null : (found, nearest);
        }

        public float Facing(Callout callout) => Facing(callout.Anchor);

        private float Facing(SceneObject anchor) => Vec3.Dot(anchor.Forward, (anchor.Position - Head).Normalized);

        /// <summary>One of the label's anchors faces the user and is in sight from every eye, even after a small turn either way.</summary>
        public bool PlainlySeen(Callout callout) => callout.Anchors.Any(anchor => PlainlySeen(anchor.Point, callout.Root.Name));

        public bool PlainlySeen(Callout callout, int anchor) => PlainlySeen(callout.Anchors[anchor].Point, callout.Root.Name);

        private bool PlainlySeen(SceneObject anchor, string label)
        {
            // As far round as a turn of 5° takes the eye, the model standing about 3 m away.
            var steps = from degrees in new[] { 0f, 1, 2, 3, 4, 5 }
                        from direction in new[] { Vec3.Right, Vec3.Left, Vec3.Up, Vec3.Down, (Vec3.Right + Vec3.Up).Normalized, (Vec3.Left + Vec3.Down).Normalized }
                        select direction * 3 * MathF.Tan(degrees * Scalar.ToRadians);
            return anchor.ActiveInScene && Facing(anchor) > 0.3f && Eyes.All(eye => steps.All(step =>
                Reaches(eye + step, anchor, label, Slack / 2.5f) && Under(eye + step, anchor) == StructureOf(anchor, label)));
        }

        /// <summary>The structure that a label's anchor lies on: the one named by the label within its part, or that part.</summary>
        /// <summary>How far the dot lies from its anchor, in degrees as the head sees them.</summary>
        public float OffAnchor(Callout callout) => Vec3.Angle(callout.Root.Find("Dot")!.Position - Head, callout.Anchor.Position - Head);

        /// <summary>The same once a dot that has just moved on its structure has eased there.</summary>
        public float OffAnchorOnceMoved(Callout callout)
        {
            app.Wait(0.25);
            Snapshot();
            return OffAnchor(callout);
        }

        public HitMesh StructureOf(Callout callout) => StructureOf(callout.Anchor, callout.Root.Name);

        private HitMesh StructureOf(SceneObject anchor, string label)
        {
            var inPart = structures.Where(structure => structure.Shape.Owner.Name == anchor.Parent!.Name).ToList();
            return inPart.Find(structure => structure.Name == label).Shape ?? inPart.Single().Shape;
        }

        /// <summary>
        /// The first structure on show that the line from the head to an anchor meets, before it is clearly deeper than the anchor.
        /// It is aimed a hair below the anchor's surface, since a line aimed at a corner of a mesh may slip past it.
        /// </summary>
        public HitMesh? Under(Callout callout) => Under(Head, callout.Anchor);

        public HitMesh? Under(Callout callout, Vec3 eye) => Under(eye, callout.Anchor);

        private HitMesh? Under(Vec3 eye, SceneObject anchor)
        {
            var free = Slack * Scale / Scalar.Clamp(Facing(anchor), 1f / 3f, 1f);
            var line = new Ray(eye, anchor.Position + anchor.Forward * (0.0005f * Scale) - eye);
            return First(line, Vec3.Distance(eye, anchor.Position) + free)?.Shape;
        }

        public string NameOf(HitMesh? shape) => structures.Find(structure => structure.Shape == shape) is ({ } found, var name)
            ? $"{found.Owner.Name} {name}".Trim()
            : "nothing";

        /// <summary>The labels whose structures show a patch larger than a few dozen pixels, judged by rays from the head through the canvas.</summary>
        public List<string> ShowingStructures()
        {
            var labelled = new Dictionary<HitMesh, string>();
            foreach (var callout in Board.Callouts)
            {
                foreach (var anchor in callout.Anchors)
                    labelled[StructureOf(anchor.Point, callout.Root.Name)] = callout.Root.Name;
            }

            var (area, head, hits) = (Board.Area, Head, new Dictionary<string, int>());
            for (var x = area.X; x < area.X + area.Width; x += 12)
            {
                for (var y = area.Y; y < area.Y + area.Height; y += 12)
                {
                    var point = Board.Owner.PointToWorld(new Vec2(x, y));
                    if (First(new Ray(head, point - head), 100f) is var (shape, _) && labelled.TryGetValue(shape, out var name))
                        hits[name] = hits.GetValueOrDefault(name) + 1;
                }
            }

            return [.. hits.Where(hit => hit.Value >= 4).Select(hit => hit.Key)];
        }

        /// <summary>How many points along a line from a label's dot show, from the head, another structure than its own.</summary>
        public int Crossings(Callout callout, Vec2 to)
        {
            var own = StructureOf(callout);
            var (from, crossings) = (callout.Spot, 0);
            var length = Vec2.Distance(from, to);
            for (var along = 12f; along < length; along += 6)
            {
                var point = Board.Owner.PointToWorld(Vec2.Lerp(from, to, along / length));
                if (First(new Ray(Head, point - Head), 100f) is var (shape, _) && shape != own)
                    crossings++;
            }

            return crossings;
        }

        /// <summary>The opacity below which a fading label is too faint to be seen over another.</summary>
        private const float Seen = 0.05f;

        /// <summary>How many points of the ring round a dot are tested, and how far from its centre: just clear of the dot's drawn edge.</summary>
        public const int RingPoints = 12;

        private const float Ring = Callout.DotRadius + 2;

        /// <summary>How many points of the ring round a spot on the board show another structure than the label's, in the eye that sees most.</summary>
        public int Foreign(Callout callout, Vec2 spot)
        {
            var own = StructureOf(callout);
            return Eyes.Max(eye => Enumerable.Range(0, RingPoints).Count(i =>
            {
                var point = Board.Owner.PointToWorld(spot + Ring * new Vec2(MathF.Cos(i * MathF.Tau / RingPoints), MathF.Sin(i * MathF.Tau / RingPoints)));
                return First(new Ray(eye, point - eye), 100f) is var (shape, _) && shape != own;
            }));
        }

        /// <summary>
        /// A spot on the board near where the label's anchor is seen, in canvas units from it, where its structure shows facing the
        /// user, clear of what is on show in every eye and filling all but a third of the ring round it; if there is one.
        /// </summary>
        public Vec2? FilledNear(Callout callout)
        {
            var (own, anchor) = (StructureOf(callout), callout.Anchors[callout.Current].Point.Position);
            var board = new Plane(Board.Owner.Forward, Board.Owner.Position);
            board.Hit(new Ray(Head, anchor - Head), out var distance);
            var seen = Board.Owner.PointToLocal(Head + (anchor - Head).Normalized * distance).XY;
            for (var x = -16; x <= 16; x += 4)
            {
                for (var y = -16; y <= 16; y += 4)
                {
                    var spot = seen + new Vec2(x, y);
                    var sight = new Ray(Head, Board.Owner.PointToWorld(spot) - Head);
                    if (First(sight, 100f) is not var (shape, _) || shape != own || !own.Raycast(sight, 100f, out var hit))
                        continue;
                    var facing = MathF.Abs(Vec3.Dot(hit.Normal, sight.Direction));
                    var clear = Eyes.All(eye => First(new Ray(eye, hit.Point - eye), 100f) is var (met, at)
                        && (met == own || at > Vec3.Distance(eye, hit.Point) - Slack * Scale / Scalar.Clamp(facing, 1f / 3f, 1f)));
                    if (facing >= 0.2f && clear && Foreign(callout, spot) <= RingPoints / 3)
                        return new Vec2(x, y);
                }
            }

            return null;
        }

        /// <summary>
        /// The dots that lie under a pill, their own label's too, the leaders that lie under another label's pill, and the pills
        /// that overlap: of the labels on show, or of all that are drawn, fading and gliding as they are.
        /// </summary>
        /// <param name="margin">Canvas units beyond a dot's edge that a pill must keep clear of: one at rest that clears it by a hair looks over it.</param>
        /// <param name="drawn">Whether to look at every label that is drawn, and where, rather than those on show.</param>
        public List<string> Covered(float margin = 2, bool drawn = false)
        {
            var covered = new List<string>();
            // One on show that waits, unseen, for another to make room for it is not drawn over anything yet.
            var shown = Board.Callouts.Where(callout => callout.Opacity > (drawn ? Seen : 0f) && (drawn || callout.Side != 0)).ToList();
            foreach (var pill in shown)
            {
                var box = PillOf(pill);
                foreach (var other in shown)
                {
                    var otherBox = PillOf(other);
                    if (string.CompareOrdinal(pill.Root.Name, other.Root.Name) < 0 && box.X < otherBox.X + otherBox.Width && otherBox.X < box.X + box.Width
                        && box.Y < otherBox.Y + otherBox.Height && otherBox.Y < box.Y + box.Height)
                        covered.Add($"{pill.Root.Name}'s pill over {other.Root.Name}'s");

                    // The leader runs from the dot to the middle of its pill's inner edge.
                    var (dot, end) = (other.Root.Find("Dot")!.Get<UiRect>()!.Offset, other.Root.Find("Pill")!.Get<UiRect>()!.Offset);
                    if (Near(box, dot) < Callout.DotRadius + margin)
                        covered.Add($"{other.Root.Name}'s dot {Near(box, dot) - Callout.DotRadius:0.0} from {(other == pill ? "its own pill" : pill.Root.Name)}");
                    else if (other != pill && Enumerable.Range(0, 65).Any(i => Near(box, Vec2.Lerp(dot, end, i / 64f)) == 0))
                        covered.Add($"{other.Root.Name}'s leader under {pill.Root.Name}");
                }
            }

            return covered;
        }

        /// <summary>Where a label's pill is drawn on the board.</summary>
        private static Rect PillOf(Callout callout)
        {
            var pill = callout.Root.Find("Pill")!.Get<UiRect>()!;
            return new Rect(pill.Offset - pill.Pivot * pill.Size, pill.Size);
        }

        /// <summary>How far a point lies outside a box: 0 within it.</summary>
        private static float Near(Rect box, Vec2 point)
        {
            var inside = new Vec2(Scalar.Clamp(point.X, box.X, box.X + box.Width), Scalar.Clamp(point.Y, box.Y, box.Y + box.Height));
            return Vec2.Distance(point, inside);
        }

        /// <summary>A shape for each structure of each part, named as the model names it.</summary>
        private List<(HitMesh Shape, string Name)> Apart(SceneObject model)
        {
            var apart = new List<(HitMesh Shape, string Name)>();
            foreach (var view in model.GetAllInChildren<MeshView>(includeInactive: true))
            {
                var named = view.Mesh!.Structures;
                var shapes = (named?.Pieces(view.Mesh) ?? [view.Mesh]).Select(piece => view.Owner.Add(new HitMesh { Mesh = piece })).ToArray();
                apart.AddRange(shapes.Select((shape, i) => (shape, named?.Names[i] ?? "")));
                drawn.Add((view, shapes));
            }

            return apart;
        }

        private static SceneObject Copy(SceneObject merged)
        {
            var copy = Quarv.Engine.Model.Load(Resources.ContentPath($"Models/{merged.Name}.glb"))!.Create(merged.Parent);
            (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (merged.LocalPosition, merged.LocalRotation, merged.LocalScale);
            copy.Active = false;
            return copy;
        }
    }
}
