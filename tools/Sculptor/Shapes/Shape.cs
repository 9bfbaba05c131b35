namespace Sculptor;

/// <summary>A solid given by the signed distance to its surface (negative inside), with a colour and a box that holds it.</summary>
public sealed partial class Shape(Box bounds, Func<Vector3, float> distance, Func<Vector3, Vector3>? color = null)
{
    public Box Bounds { get; } = bounds;
    public Func<Vector3, float> Distance { get; } = distance;
    public Func<Vector3, Vector3> Color { get; } = color ?? (_ => Vector3.One);

    public static Shape Union(params IEnumerable<Shape> shapes) => Blend(0, shapes);

    /// <summary>Joins shapes with a fillet about <paramref name="width"/> wide; their colours mix across it.</summary>
    public static Shape Blend(float width, params IEnumerable<Shape> shapes)
    {
        var parts = shapes.ToArray();
        return new(parts.Select(part => part.Bounds).Aggregate((a, b) => a.Including(b)).Grown(width / 2), DistanceAt, ColorAt);

        float DistanceAt(Vector3 p)
        {
            var nearest = parts[0].Distance(p);
            for (var i = 1; i < parts.Length; i++)
            {
                var toBox = parts[i].Bounds.Distance(p);
                if (toBox == 0)
                    nearest = SmoothMin(nearest, parts[i].Distance(p), width);
                else if (toBox < nearest + width)
                    nearest = SmoothMin(nearest, MathF.Max(toBox, parts[i].Distance(p)), width);
            }
            return nearest;
        }

        Vector3 ColorAt(Vector3 p)
        {
            var (nearest, mixed) = (parts[0].Distance(p), parts[0].Color(p));
            var fade = MathF.Max(width / 2, 0.01f);
            foreach (var part in parts.AsSpan(1))
            {
                if (part.Bounds.Distance(p) > MathF.Max(nearest + width, 0))
                    continue;
                var d = part.Distance(p);
                if (d < nearest + fade)
                    mixed = Vector3.Lerp(mixed, part.Color(p), Maths.Ramp(fade, -fade, d - nearest));
                nearest = SmoothMin(nearest, d, width);
            }
            return mixed;
        }
    }

    public static float SmoothMin(float a, float b, float width)
    {
        var overlap = width - MathF.Abs(a - b);
        return (a < b ? a : b) - (overlap > 0 ? overlap * overlap / (4 * width) : 0);
    }

    public static float SmoothMax(float a, float b, float width) => -SmoothMin(-a, -b, width);

    public Shape Add(float width, params IEnumerable<Shape> others) => Blend(width, [this, .. others]);

    /// <summary>Cuts shapes away and rounds the rim; the hollow takes the <paramref name="lining"/> colour, if there is one.</summary>
    public Shape Carve(float width, Shape tool, Vector3? lining = null) => new(
        Bounds,
        p =>
        {
            var d = Distance(p);
            return tool.Bounds.Distance(p) > MathF.Max(width - d, 0) ? d : SmoothMax(d, -tool.Distance(p), width);
        },
        lining is not { } inner
            ? Color
            : p => Vector3.Lerp(Color(p), inner, Maths.Ramp(-width / 2 - 0.01f, width / 2, -tool.Distance(p) - Distance(p))));

    public Shape Intersect(float width, Shape other) => new(Bounds, p => SmoothMax(Distance(p), other.Distance(p), width), Color);

    /// <summary>Removes everything on the side of a plane that its normal points to.</summary>
    public Shape Cut(Vector3 point, Vector3 normal, float width = 0)
    {
        var unit = normal.Unit();
        return new(Bounds, p => SmoothMax(Distance(p), Vector3.Dot(p - point, unit), width), Color);
    }

    public Shape Inflated(float amount) => new(Bounds.Grown(MathF.Max(amount, 0)), p => Distance(p) - amount, Color);

    public Shape Shell(float thickness) => new(Bounds.Grown(thickness / 2), p => MathF.Abs(Distance(p)) - thickness / 2, Color);

    /// <summary>Raises the surface by a relief that never exceeds <paramref name="reach"/> either way.</summary>
    public Shape Embossed(float reach, Func<Vector3, float> relief) => new(
        Bounds.Grown(reach),
        p =>
        {
            var d = Distance(p);
            var near = Maths.Ramp(3 * reach + 4, reach + 2, MathF.Abs(d));
            return near > 0 ? d - near * relief(p) : d;
        },
        Color);

    public Shape Colored(Vector3 linear) => new(Bounds, Distance, _ => linear);

    public Shape Colored(Func<Vector3, Vector3> brush) => new(Bounds, Distance, brush);

    public Shape Moved(Vector3 by) => new(new(Bounds.Min + by, Bounds.Max + by), p => Distance(p - by), p => Color(p - by));

    /// <summary>Turns the shape about a pivot by degrees round z, then x, then y.</summary>
    public Shape Turned(Vector3 pivot, Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        var turn = Matrix4x4.CreateTranslation(-pivot) * Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z)
            * Matrix4x4.CreateTranslation(pivot);
        Matrix4x4.Invert(turn, out var back);
        var corners = Enumerable.Range(0, 8).Select(i => Bounds.Min + Bounds.Size * new Vector3(i & 1, (i >> 1) & 1, i >> 2));
        return new(
            Box.Around(corners.Select(corner => Vector3.Transform(corner, turn))),
            p => Distance(Vector3.Transform(p, back)),
            p => Color(Vector3.Transform(p, back)));
    }

    public Shape Mirrored()
    {
        var flip = new Vector3(-1, 1, 1);
        return new(Box.Around(Bounds.Min * flip, Bounds.Max * flip), p => Distance(p * flip), p => Color(p * flip));
    }

    public Shape BothSides(float width = 0) => Blend(width, this, Mirrored());

    public Vector3 Normal(Vector3 p, float step = 0.2f)
    {
        Vector3 a = new(1, -1, -1), b = new(-1, -1, 1), c = new(-1, 1, -1), d = Vector3.One;
        return (a * Distance(p + a * step) + b * Distance(p + b * step) + c * Distance(p + c * step) + d * Distance(p + d * step)).Unit();
    }

    /// <summary>Slides a point down the field until it is <paramref name="height"/> above the surface.</summary>
    public Vector3 Project(Vector3 p, float height = 0)
    {
        for (var i = 0; i < 12; i++)
            p -= Normal(p) * (Distance(p) - height) * 0.8f;
        return p;
    }

    /// <summary>The surface, sampled on a grid <paramref name="cell"/> millimetres fine.</summary>
    public Mesh ToMesh(float cell) => new Mesher(this, cell).Build();
}
