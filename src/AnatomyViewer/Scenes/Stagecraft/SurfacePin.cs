namespace AnatomyViewer;

/// <summary>Keeps a point on a mesh's surface as it is drawn, so that it rides with the surface while an animation bends it.</summary>
internal sealed class SurfacePin(SceneObject point, MeshView view, Mesh shape, int[]? vertices)
{
    // The view's vertices at the corners of the triangle under the point, and the point's share of each; none until pinned.
    private (int A, int B, int C) corners = (-1, -1, -1);
    private Vec3 shares;

    // Where the point was at rest, in the view's space, and how it was turned on its parent.
    private Vec3 atRest;
    private Quat turnedAtRest;
    private int? followed;

    /// <summary>Where the point is while the surface rests, in world space.</summary>
    public Vec3 AtRest => followed is null ? point.Position : view.Owner.PointToWorld(atRest);

    /// <summary>
    /// Moves the point with its triangle, once a frame, before anything looks at it; only when the drawn shape has changed.
    /// Tells whether it did.
    /// </summary>
    public bool Follow()
    {
        if (view is not { Drawn: { } drawn, Mesh: { } rest } || drawn == rest || drawn.Positions.Version == followed)
            return false;
        if (followed is null)
            Pin(rest);
        followed = drawn.Positions.Version;
        if (corners.A < 0 || drawn.Positions.Count != rest.Positions.Count)
            return false;

        var still = rest.Positions.Span;
        var now = drawn.Positions.Span;
        var (a, b, c) = corners;
        var shift = (now[a] - still[a]) * shares.X + (now[b] - still[b]) * shares.Y + (now[c] - still[c]) * shares.Z;
        point.Position = view.Owner.PointToWorld(atRest + shift);

        // Turned as the triangle turns, so that its forward axis stays along the surface's normal.
        point.LocalRotation = turnedAtRest;
        point.Rotation = Quat.Between(Normal(still[a], still[b], still[c]), Normal(now[a], now[b], now[c])) * point.Rotation;
        return true;
    }

    /// <summary>The normal of a triangle of the view's mesh, in world space, whichever way the models are mirrored.</summary>
    private Vec3 Normal(Vec3 a, Vec3 b, Vec3 c)
    {
        var (worldA, worldB, worldC) = (view.Owner.PointToWorld(a), view.Owner.PointToWorld(b), view.Owner.PointToWorld(c));
        return Vec3.Cross(worldB - worldA, worldC - worldA);
    }

    /// <summary>Finds the triangle under the point at rest: the nearest among those round the shape's nearest vertex.</summary>
    private void Pin(Mesh rest)
    {
        (atRest, turnedAtRest) = (view.Owner.PointToLocal(point.Position), point.LocalRotation);
        var positions = shape.Positions.Span;
        var indices = shape.Indices.Span;
        var (nearest, least) = (-1, float.PositiveInfinity);
        for (var i = 0; i < positions.Length; i++)
        {
            var distance = (positions[i] - atRest).LengthSquared;
            if (distance < least)
                (nearest, least) = (i, distance);
        }

        var closest = float.PositiveInfinity;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            if (indices[i] != nearest && indices[i + 1] != nearest && indices[i + 2] != nearest)
                continue;

            var weights = Shares(positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]], atRest);
            var on = positions[indices[i]] * weights.X + positions[indices[i + 1]] * weights.Y + positions[indices[i + 2]] * weights.Z;
            var distance = (on - atRest).LengthSquared;
            if (distance < closest)
                (closest, shares, corners) = (distance, weights, (Whole(indices[i]), Whole(indices[i + 1]), Whole(indices[i + 2])));
        }

        if (corners.A >= rest.Positions.Count || corners.B >= rest.Positions.Count || corners.C >= rest.Positions.Count)
            corners = (-1, -1, -1);
    }

    private int Whole(int vertex) => vertices is null ? vertex : vertices[vertex];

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
