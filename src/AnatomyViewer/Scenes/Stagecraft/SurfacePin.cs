namespace AnatomyViewer;

/// <summary>Keeps a point on a mesh's surface as it is drawn, so that it rides with the surface while an animation bends it.</summary>
internal sealed class SurfacePin(SceneObject point, Structure structure)
{
    private readonly MeshView view = structure.View;

    // The view's vertices at the corners of the triangle under the point, and the point's share of each; none until pinned.
    private (int A, int B, int C) corners = (-1, -1, -1);
    private Vec3 shares;

    // Where the point was when pinned, in the view's space, how it was turned on its parent, and the corners then.
    private Vec3 pinnedAt;
    private Quat turnedAtPin;
    private (Vec3 A, Vec3 B, Vec3 C) cornersAtPin;
    private bool pinned;
    private int? followed;

    // The farthest that the point has been from where it rests, in the view's space.
    private float travel;

    /// <summary>Where the point is while the surface rests, in world space.</summary>
    public Vec3 AtRest
    {
        get
        {
            if (!pinned || corners.A < 0 || view.Mesh is not { } rest)
                return point.Position;
            var still = rest.Positions.Span;
            var (a, b, c) = corners;
            var (atA, atB, atC) = cornersAtPin;
            return view.Owner.PointToWorld(pinnedAt - ((atA - still[a]) * shares.X + (atB - still[b]) * shares.Y + (atC - still[c]) * shares.Z));
        }
    }

    /// <summary>The farthest that the point has been carried from where it rests, in world space: all of a beat, once one has been drawn.</summary>
    public float Travel => travel == 0 ? 0 : view.Owner.LocalToWorld.Vector(new Vec3(travel, 0, 0)).Length;

    /// <summary>
    /// Moves the point with its triangle, once a frame, before anything looks at it; only when the drawn shape has changed.
    /// Tells whether it did.
    /// </summary>
    public bool Follow()
    {
        if (view is not { Drawn: { } drawn, Mesh: { } rest } || drawn == rest || drawn.Positions.Version == followed)
            return false;

        // One pinned before the surface first moved was pinned at rest.
        if (!pinned)
            Pin(rest);
        followed = drawn.Positions.Version;
        if (corners.A < 0 || drawn.Positions.Count != rest.Positions.Count)
            return false;

        var now = drawn.Positions.Span;
        var still = rest.Positions.Span;
        var (a, b, c) = corners;
        var (atA, atB, atC) = cornersAtPin;
        var shift = (now[a] - atA) * shares.X + (now[b] - atB) * shares.Y + (now[c] - atC) * shares.Z;
        travel = MathF.Max(travel, ((now[a] - still[a]) * shares.X + (now[b] - still[b]) * shares.Y + (now[c] - still[c]) * shares.Z).Length);
        point.Position = view.Owner.PointToWorld(pinnedAt + shift);

        // Turned as the triangle turns, so that its forward axis stays along the surface's normal.
        point.LocalRotation = turnedAtPin;
        point.Rotation = Quat.Between(Normal(atA, atB, atC), Normal(now[a], now[b], now[c])) * point.Rotation;
        return true;
    }

    /// <summary>Pins the point, just placed on the surface, to the triangle under it as the surface is drawn now.</summary>
    public void Repin()
    {
        if (view.Mesh is not { } rest)
            return;
        var drawn = view.Drawn is { } now && now.Positions.Count == rest.Positions.Count ? now : rest;
        Pin(drawn);
        followed = drawn == rest ? null : drawn.Positions.Version;
    }

    /// <summary>The normal of a triangle of the view's mesh, in world space, whichever way the models are mirrored.</summary>
    private Vec3 Normal(Vec3 a, Vec3 b, Vec3 c)
    {
        var (worldA, worldB, worldC) = (view.Owner.PointToWorld(a), view.Owner.PointToWorld(b), view.Owner.PointToWorld(c));
        return Vec3.Cross(worldB - worldA, worldC - worldA);
    }

    /// <summary>Finds the triangle of the shape that lies nearest the point on the surface as drawn.</summary>
    private void Pin(Mesh drawn)
    {
        (pinnedAt, turnedAtPin, pinned) = (view.Owner.PointToLocal(point.Position), point.LocalRotation, true);
        var positions = drawn.Positions.Span;
        var indices = view.Mesh!.Indices.Span;
        ReadOnlySpan<int> ofTriangle = structure.Index >= 0 && view.Mesh.Structures is { } named ? named.OfTriangle : [];
        (corners, var closest) = ((-1, -1, -1), float.PositiveInfinity);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            // Only the structure's own triangles, of all that the mesh draws.
            if (structure.Index >= 0 && (i / 3 >= ofTriangle.Length || ofTriangle[i / 3] != structure.Index))
                continue;
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            if (a >= positions.Length || b >= positions.Length || c >= positions.Length)
                continue;
            var weights = Shares(positions[a], positions[b], positions[c], pinnedAt);
            var on = positions[a] * weights.X + positions[b] * weights.Y + positions[c] * weights.Z;
            var distance = (on - pinnedAt).LengthSquared;
            if (distance < closest)
                (closest, shares, corners, cornersAtPin) = (distance, weights, (a, b, c), (positions[a], positions[b], positions[c]));
        }
    }

    /// <summary>The weights of a triangle's corners at the point of it nearest to another: the foot of the perpendicular, kept inside.</summary>
    private static Vec3 Shares(Vec3 a, Vec3 b, Vec3 c, Vec3 point)
    {
        var (ab, ac, ap) = (b - a, c - a, point - a);
        var (bb, bc, cc, pb, pc) = (Vec3.Dot(ab, ab), Vec3.Dot(ab, ac), Vec3.Dot(ac, ac), Vec3.Dot(ap, ab), Vec3.Dot(ap, ac));
        var area = bb * cc - bc * bc;
        if (area <= 0)
            return new Vec3(1, 0, 0);

        var (v, w) = (Scalar.Clamp01((cc * pb - bc * pc) / area), Scalar.Clamp01((bb * pc - bc * pb) / area));
        var u = MathF.Max(0, 1 - v - w);
        return new Vec3(u, v, w) / (u + v + w);
    }
}
