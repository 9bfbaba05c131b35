namespace Sculptor;

/// <summary>The shorthand in which the body's solids are written, in millimetres.</summary>
public static class Forms
{
    public static Shape Ball(float x, float y, float z, float radius) => Shape.Sphere(new(x, y, z), radius);

    /// <summary>An ellipsoid, turned by degrees round z (roll), x (pitch) and y (yaw).</summary>
    public static Shape Egg(float x, float y, float z, float rx, float ry, float rz, float pitch = 0, float yaw = 0, float roll = 0) =>
        Shape.Ellipsoid(new(x, y, z), new(rx, ry, rz), new(pitch, yaw, roll));

    /// <summary>A round bar on a smooth curve.</summary>
    public static Shape Rod(params Station[] stations) => stations is [var from, var to]
        ? Shape.Limb(from.Position, from.Width, to.Position, to.Width)
        : Shape.Tube(stations);

    /// <summary>A curved plate over guide curves, whose radii give its half-thickness.</summary>
    public static Shape Plate(params Station[][] guides)
    {
        const int Steps = 12;
        var patch = new Patch(guides);
        var rows = Enumerable.Range(0, Steps + 1).Select(i => patch.Across((float)i / Steps).Samples(Steps)).ToArray();
        return Shape.Union(rows.Zip(rows.Skip(1), (near, far) => Shape.Union(Enumerable.Range(0, Steps).SelectMany(i =>
            new[] { Facet(near[i], near[i + 1], far[i + 1]), Facet(near[i], far[i + 1], far[i]) }))));
    }

    /// <summary>An upright solid through level sections, listed downwards as a centre with a radius in x and one in z.</summary>
    public static Shape Loft(params Station[] sections) => Loft(2, sections);

    /// <param name="squareness">2 for ellipses, more for fuller corners.</param>
    public static Shape Loft(float squareness, params Station[] sections)
    {
        var levels = new Spline([.. sections.Select(s => s with { Position = new(0, s.Position.Y, 0) })]);
        var axis = new Spline([.. sections.Select(s => new Station(new(0, s.Position.Y, 0), s.Position.X, s.Position.Z))]);
        var (top, bottom, steps) = (sections[0].Position.Y, sections[^1].Position.Y, (int)levels.Length);
        var table = levels.Samples(steps)
            .Zip(axis.Samples(steps), (size, at) => new Vector4(at.Width, at.Thickness, size.Width, size.Thickness)).ToArray();
        var bounds = Box.Around(table.SelectMany(s => new Vector3[] { new(s.X - s.Z, bottom, s.Y - s.W), new(s.X + s.Z, top, s.Y + s.W) }));

        // The table holds one section a millimetre: its centre in x and z, then its two radii.
        return new(bounds, p =>
        {
            var level = Math.Clamp((top - p.Y) / (top - bottom) * steps, 0, steps - 1.001f);
            var (above, below) = (table[(int)level], table[(int)level + 1]);
            var (section, change) = (Vector4.Lerp(above, below, level % 1), below - above);
            var radii = new Vector2(section.Z, section.W);
            var offset = new Vector2(p.X - section.X, p.Z - section.Y) / radii + new Vector2(1e-5f);
            var powers = squareness == 2
                ? offset * offset
                : new(MathF.Pow(Math.Abs(offset.X), squareness), MathF.Pow(Math.Abs(offset.Y), squareness));
            var reach = MathF.Pow(powers.X + powers.Y, 1 / squareness);

            // Dividing by the gradient turns the share of the radius into a distance, also where the wall leans.
            var gradient = powers / (powers.X + powers.Y) * reach / (offset * radii + new Vector2(1e-9f));
            var lean = Vector2.Dot(gradient, new Vector2(change.X, change.Y) + offset / reach * new Vector2(change.Z, change.W));
            var wall = (reach - 1) / MathF.Sqrt(gradient.LengthSquared() + lean * lean + 1e-9f);
            return Shape.SmoothMax(wall, Math.Max(p.Y - top, bottom - p.Y), Math.Min(radii.X, radii.Y) / 2);
        });
    }

    /// <summary>The solid with its mirror image, for the price of one; <paramref name="seam"/> rounds the join.</summary>
    public static Shape Symmetric(this Shape left, float seam = 0) => new(
        left.Bounds.Including(left.Mirrored().Bounds),
        p => left.Distance(p with { X = MathF.Sqrt(p.X * p.X + seam * seam) }),
        p => left.Color(p with { X = Math.Abs(p.X) }));

    private static Shape Facet(Station a, Station b, Station c)
    {
        var flat = Shape.Slab(a.Position, b.Position, c.Position, 0);
        Vector3 toB = b.Position - a.Position, toC = c.Position - a.Position, normal = Vector3.Cross(toB, toC);
        var slope = (Vector3.Cross(toC, normal) * (b.Width - a.Width) + Vector3.Cross(normal, toB) * (c.Width - a.Width))
            / Math.Max(normal.LengthSquared(), 1e-6f);
        float least = Math.Min(a.Width, Math.Min(b.Width, c.Width)), most = Math.Max(a.Width, Math.Max(b.Width, c.Width));
        return new(flat.Bounds.Grown(most), p => flat.Distance(p) - Math.Clamp(a.Width + Vector3.Dot(slope, p - a.Position), least, most));
    }
}
