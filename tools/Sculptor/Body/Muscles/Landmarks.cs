namespace Sculptor;

/// <summary>Ways to name a place on the figure, with the half-width of a muscle there.</summary>
/// <remarks>Angles run from the front (0) by the left (90) to the back (180).</remarks>
public static class Landmarks
{
    private const float Far = 200;

    public static Station Front(float x, float y, float width = 0) => Seen(new(x, y, Far), -Vector3.UnitZ, width);

    public static Station Back(float x, float y, float width = 0) => Seen(new(x, y, -Far), Vector3.UnitZ, width);

    /// <summary>On the side of the head or neck.</summary>
    public static Station Side(float z, float y, float width = 0) => Seen(new(Far, y, z), -Vector3.UnitX, width);

    public static Station Neck(float y, float degrees, float width = 0) => Round(Figure.Neck, new(0, y, -16), degrees, width);

    public static Station Trunk(float y, float degrees, float width = 0) => Round(Figure.Trunk, new(0, y, 0), degrees, width);

    public static Station Arm(float y, float degrees, float width = 0) => Round(Figure.Arm, Axis(Figure.ArmSections, y), degrees, width);

    public static Station Leg(float y, float degrees, float width = 0) => Round(Figure.Leg, Axis(Figure.LegSections, y), degrees, width);

    /// <summary>Guides for a muscle that runs down the arm, from the angles of its two borders at each height.</summary>
    public static Station[][] DownArm(params (float Y, float From, float To)[] levels) => Strap(levels, (y, degrees) => Arm(y, degrees));

    /// <summary>Guides for a muscle that runs down the leg, from the angles of its two borders at each height.</summary>
    public static Station[][] DownLeg(params (float Y, float From, float To)[] levels) => Strap(levels, (y, degrees) => Leg(y, degrees));

    /// <summary>Guides for a ring muscle of the face, clockwise from the top through the given angle.</summary>
    public static Station[][] Ring(Vector2 centre, Vector2 inner, Vector2 outer, int degrees) =>
    [
        .. new[] { inner, (inner + outer) / 2, outer }.Select(radii => Enumerable.Range(0, degrees / 20 + 1)
            .Select(step => MathF.SinCos(float.DegreesToRadians(step * 20)))
            .Select(turn => Front(centre.X + radii.X * turn.Sin, centre.Y + radii.Y * turn.Cos)).ToArray()),
    ];

    private static Station[][] Strap((float Y, float From, float To)[] levels, Func<float, float, Station> place) =>
        [.. new[] { 0, 1 / 3f, 2 / 3f, 1 }.Select(share =>
            levels.Select(level => place(level.Y, float.Lerp(level.From, level.To, share))).ToArray())];

    private static Vector3 Axis(Station[] sections, float y)
    {
        var below = Math.Max(1, Array.FindIndex(sections, section => section.Position.Y <= y));
        Vector3 upper = sections[below - 1].Position, lower = sections[below].Position;
        return Vector3.Lerp(upper, lower, (upper.Y - y) / (upper.Y - lower.Y));
    }

    private static Station Seen(Vector3 from, Vector3 direction, float width) => new(March(Figure.Flesh, from, direction), width, 0);

    private static Station Round(Shape shape, Vector3 axis, float degrees, float width)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(March(shape, axis + new Vector3(0.1f, 0, 0.1f), new(sin, 0, cos)), width, 0);
    }

    private static Vector3 March(Shape shape, Vector3 from, Vector3 direction)
    {
        var side = Math.Sign(shape.Distance(from));
        for (var travelled = 0f; travelled < 2 * Far;)
        {
            var left = side * shape.Distance(from + direction * travelled);
            if (left < 0.1f)
                return from + direction * travelled;
            travelled += Math.Min(left * 0.7f, 10);
        }
        throw new ArgumentException($"Nothing of the figure lies along {direction} from {from}.");
    }
}
