namespace Sculptor;

/// <summary>A closed surface that a tube keeps clear of: a point inside it, or too near it, is moved out by the shortest way.</summary>
public sealed class Clearance(Mesh solid)
{
    /// <summary>
    /// Millimetres left between a tube's wall and the surface: more than a tube drawn through fewer rings strays from its course.
    /// </summary>
    private const float Gap = 1.5f;

    private const float Reach = 40;

    private static readonly Vector3[] Directions =
    [
        .. from x in new[] { -1, 0, 1 }
           from y in new[] { -1, 0, 1 }
           from z in new[] { -1, 0, 1 }
           where x != 0 || y != 0 || z != 0
           select Vector3.Normalize(new(x + 0.013f * y, y + 0.011f * z, z + 0.017f * x)),
    ];

    private readonly RayCaster caster = new(solid);
    private readonly Vector3[] normals = [.. Enumerable.Range(0, solid.TriangleCount).Select(solid.Triangle)
        .Select(t => Vector3.Cross(solid.Positions[t.B] - solid.Positions[t.A], solid.Positions[t.C] - solid.Positions[t.A]))];

    /// <summary>Where the centre of a tube of a radius goes so that its wall stays clear of the surface.</summary>
    public Vector3 Clear(Vector3 centre, float radius)
    {
        for (var round = 0; round < 16; round++)
        {
            var (inside, outward, near, nearest) = (0, (Distance: float.MaxValue, Direction: Vector3.Zero), 0, (Distance: float.MaxValue, Direction: Vector3.Zero));
            foreach (var direction in Directions)
            {
                if (caster.Cast(centre, direction, Reach) is not var (distance, triangle))
                    continue;
                // A ray that leaves through the back of a wall started inside.
                if (Vector3.Dot(normals[triangle], direction) > 0)
                {
                    inside++;
                    if (distance < outward.Distance)
                        outward = (distance, direction);
                }
                else
                {
                    near++;
                    if (distance < nearest.Distance)
                        nearest = (distance, direction);
                }
            }

            if (inside > near)
                centre += outward.Direction * (outward.Distance + radius + Gap);
            else if (nearest.Distance < radius + Gap)
                centre -= nearest.Direction * (radius + Gap - nearest.Distance);
            else
                break;
        }
        return centre;
    }
}
