namespace AnatomyViewer;

/// <summary>One label: a dot on a structure, a leader line, and a pill with the structure's name.</summary>
internal sealed class Callout
{
    public const float Height = 30;

    /// <summary>Half the width of the dot on the structure.</summary>
    public const float DotRadius = 6;

    private const float FadeSeconds = 0.15f;
    private const float GlideSeconds = 0.08f;

    /// <summary>How long the dot takes to move to another anchor of its structure, and the shorter way off a sliver of it.</summary>
    private const float MoveSeconds = 0.2f;
    private const float ShiftSeconds = 0.1f;

    private readonly OpacityGroup fade;
    private readonly UiRect leader;
    private readonly UiRect dot;
    private readonly UiRect pill;
    private Vec2? shownAt;
    private Vec2 moving;
    private float moved = MoveSeconds;
    private float moveTakes = MoveSeconds;

    public Callout(Component board, IReadOnlyList<LabelAnchor> anchors, string name)
    {
        Anchors = anchors;
        var root = board.Child(name);
        Root = root.Owner;
        fade = Root.Add(new OpacityGroup { Opacity = 0f, Hittable = false });
        leader = root.Box(Palette.Text.WithAlpha(0.6f), radius: 0).Named("Leader").Rect;
        leader.Pivot = new Vec2(0f, 0.5f);
        dot = root.Box(Palette.BackdropDark.WithAlpha(0.55f), RoundedBox.Round).Named("Dot").Size(2 * DotRadius, 2 * DotRadius).Rect;
        dot.Box(Palette.Text, RoundedBox.Round).Size(8, 8);

        pill = root.Box(Palette.Surface, RoundedBox.Round).Named("Pill").Rect;
        var caption = pill.Text(name, 15, weight: FontWeight.Medium, alignment: Alignment.Center).OneLine().Fill();
        pill.Size = new Vec2(MathF.Ceiling(caption.PreferredWidth) + 24, Height);
    }

    public SceneObject Root { get; }

    /// <summary>The places on the structure that the label can point at.</summary>
    public IReadOnlyList<LabelAnchor> Anchors { get; }

    /// <summary>Which of the anchors the label points at.</summary>
    public int Current { get; set; }

    /// <summary>Where the label points: its anchor's mark, on the structure, with its forward axis along the surface's normal.</summary>
    public SceneObject Anchor => Anchors[Current].Mark;

    /// <summary>Its anchor's mark has just moved on the structure, so the dot eases there.</summary>
    public bool Shifted { get; set; }

    /// <summary>Where the eyes were, as the anchor sees them, when the dot was last looked at for the ring of its structure round it.</summary>
    public Vec3? FootedFrom { get; set; }

    /// <summary>The column that the label keeps to because the other one's leader would cross another structure; 0 for none.</summary>
    public int Detour { get; set; }

    public float Width => pill.Size.X;

    /// <summary>Where the structure is seen on the canvas.</summary>
    public Vec2 Spot { get; set; }

    /// <summary>Where the pill is drawn, as it glides to its slot; none while it is not.</summary>
    public Vec2? Drawn => shownAt;

    /// <summary>Where the structure is seen while it rests: the column is arranged by it, so that the pills keep still as the dots ride a beat.</summary>
    public Vec2 Steady { get; private set; }

    /// <summary>How far from <see cref="Steady"/> the beat carries the dot, in canvas units: the pills keep off all of that.</summary>
    public float Reach { get; private set; }

    /// <summary>Where the leader meets the pill.</summary>
    public Vec2 Slot { get; set; }

    /// <summary>Where the eyes were, as the lost anchor sees them, when the label last went for want of a usable anchor.</summary>
    public Vec3? LostFrom { get; set; }

    /// <summary>-1 in the left column, 1 in the right, 0 while the structure is hidden or turned away.</summary>
    public int Side { get; set; }

    /// <summary>How strongly it is drawn, as it fades in and out.</summary>
    public float Opacity => fade.Opacity;

    /// <summary>Whether it is drawn as it will stay: on show, faded in and its pill at its slot.</summary>
    public bool Settled => Side != 0 && fade.Opacity >= 1f && shownAt == Slot;

    /// <summary>Where the pill is drawn on the canvas.</summary>
    public Rect Box => new(pill.Offset - pill.Pivot * pill.Size, pill.Size);

    /// <summary>Where the dot is drawn, at one end of the leader.</summary>
    public Vec2 DrawnDot => dot.Offset;

    /// <summary>Where the leader is drawn to, at the pill.</summary>
    public Vec2 LeaderEnd => pill.Offset;

    /// <summary>Puts the dot where the structure is seen; after a move to another anchor or off a sliver, it eases there from where it was.</summary>
    /// <param name="target">Where the structure is seen.</param>
    /// <param name="steady">Where it is seen while it rests.</param>
    /// <param name="reach">How far from there the beat carries it.</param>
    /// <param name="moving">Whether the label has just moved to another anchor.</param>
    /// <param name="shifting">Whether its mark has just moved on the structure.</param>
    public void Aim(Vec2 target, Vec2 steady, float reach, bool moving, bool shifting)
    {
        if ((moving || shifting) && fade.Opacity > 0f)
            (this.moving, moved, moveTakes) = (Spot - target, 0f, moving ? MoveSeconds : ShiftSeconds);
        moved = MathF.Min(moved + Clock.UnscaledDeltaTime, moveTakes);
        var left = 1f - Scalar.SmoothStep(0f, 1f, moved / moveTakes);
        (Spot, Steady, Reach) = (target + this.moving * left, steady + this.moving * left, reach);
    }

    public void Show(float dotScale)
    {
        fade.Opacity = Scalar.MoveTowards(fade.Opacity, Side == 0 ? 0f : 1f, Clock.UnscaledDeltaTime / FadeSeconds);
        if (fade.Opacity == 0f)
        {
            // One that comes back shows its dot on its anchor, not where a move to that anchor had got to when it went.
            (shownAt, moved) = (null, MoveSeconds);
            return;
        }

        if (Side != 0)
            MovePill();
        var line = (shownAt ?? Slot) - Spot;
        dot.Offset = leader.Offset = Spot;
        dot.Owner.LocalScale = Vec3.One * dotScale;
        leader.Size = new Vec2(line.Length, 1.4f);
        leader.Owner.LocalRotation = Quat.Euler(0f, 0f, MathF.Atan2(line.Y, line.X) * Scalar.ToDegrees);
    }

    /// <summary>Takes the pill away and fades the label in again with the pill at its slot, rather than have it glide there.</summary>
    public void Reappear() => (shownAt, fade.Opacity) = (null, MathF.Min(fade.Opacity, 0.01f));

    /// <summary>Takes the label away this frame: one going is gone, one coming or gliding fades in at its slot after.</summary>
    public void GiveWay() => (shownAt, fade.Opacity) = (null, 0f);

    private void MovePill()
    {
        // Gliding to the other column would take it across the model, so it fades in there instead.
        var pivot = new Vec2(Side < 0 ? 1f : 0f, 0.5f);
        if (pill.Pivot != pivot)
            (pill.Pivot, shownAt, fade.Opacity) = (pivot, null, 0.01f);

        var from = shownAt ?? Slot;
        shownAt = pill.Offset = Vec2.Distance(from, Slot) < 0.1f ? Slot : Vec2.Lerp(from, Slot, 1f - MathF.Exp(-Clock.UnscaledDeltaTime / GlideSeconds));
    }
}
