namespace QuarvSDK.InputModule;

/// <summary>Curve maths for lines; <c>t</c> is always a normalized length.</summary>
public static class LineUtils
{
    /// <summary>The up of a line without one of its own.</summary>
    public static readonly Vec3 DefaultUpVector = Vec3.Up;

    /// <summary>The point of a cubic Bézier curve at t, 0 to 1.</summary>
    public static Vec3 InterpolateBezeirPoints(Vec3 point1, Vec3 point2, Vec3 point3, Vec3 point4, float t)
    {
        var u = 1 - t;
        return u * u * u * point1 + 3 * u * u * t * point2 + 3 * u * t * t * point3 + t * t * t * point4;
    }

    /// <summary>The point of a Hermite spline at t, 0 to 1.</summary>
    public static Vec3 InterpolateHermitePoints(Vec3 point1, Vec3 point2, Vec3 point3, Vec3 point4, float t) =>
        InterpolateBezeirPoints(point1, point2, point3, point4, t);

    /// <summary>Runs from the second point to the third.</summary>
    public static Vec3 InterpolateCatmullRomPoints(Vec3 point1, Vec3 point2, Vec3 point3, Vec3 point4, float t) =>
        0.5f * (2 * point2
            + (point3 - point1) * t
            + (2 * point1 - 5 * point2 + 4 * point3 - point4) * (t * t)
            + (-point1 + 3 * point2 - 3 * point3 + point4) * (t * t * t));

    /// <summary>The point of a straight line at t, 0 to 1.</summary>
    public static Vec3 InterpolateStraightLine(Vec3 startPoint, Vec3 endPoint, float t) => Vec3.Lerp(startPoint, endPoint, t);

    /// <summary>The point of a line through the points at t, 0 to 1.</summary>
    public static Vec3 InterpolateVectorArray(Vec3[] points, float t) => GetVectorCollectionBlend(points, t, repeat: true);

    /// <summary>The point of a line through the points at t, 0 to 1, repeating past the end if asked.</summary>
    public static Vec3 GetVectorCollectionBlend(IReadOnlyList<Vec3> vectorCollection, float t, bool repeat)
    {
        var count = vectorCollection.Count;
        if (count == 0)
            return Vec3.Zero;

        var pastEnd = repeat ? 0 : count - 1;
        var index = Math.Max((int)MathF.Floor(count * t), 0);
        if (index >= count)
            index = pastEnd;

        var next = index + 1 < count ? index + 1 : pastEnd;
        return Vec3.Lerp(vectorCollection[index], vectorCollection[next], (t - (float)index / count) * count);
    }

    /// <summary>The point of a parabola of a height between two points at t, 0 to 1.</summary>
    public static Vec3 GetPointAlongParabola(Vec3 start, Vec3 end, Vec3 up, float height, float t) =>
        Vec3.LerpUnclamped(start, end, t) + up.Normalized * (4 * t * (1 - t) * height);

    /// <summary>The point of a spline through the points at t, 0 to 1.</summary>
    public static Vec3 GetPointAlongSpline(SplinePoint[] points, float t, InterpolationEnum interpolation = InterpolationEnum.Bezeir)
    {
        var i = (int)MathF.Round(points.Length * t);
        if (i + 3 >= points.Length)
            return points[^1].Point;
        if (i < 0)
            return points[0].Point;

        var (a, b, c, d) = (points[i].Point, points[i + 1].Point, points[i + 2].Point, points[i + 3].Point);
        t -= (float)i / points.Length;
        return interpolation == InterpolationEnum.CatmullRom
            ? InterpolateCatmullRomPoints(a, b, c, d, t)
            : InterpolateBezeirPoints(a, b, c, d, t);
    }

    /// <summary>The angle is in radians.</summary>
    public static Vec3 GetEllipsePoint(float radiusX, float radiusY, float angle) =>
        new(MathF.Cos(angle) * radiusX, MathF.Sin(angle) * radiusY, 0);

    /// <summary>How far along a line, 0 to 1, a step of a fixed offset lies.</summary>
    public static float GetDistanceSingleValue(int step, float offsetValue, bool repeat) => Normalized(step * offsetValue, repeat);

    /// <summary>How far along a line, 0 to 1, a step lies whose offset follows a curve.</summary>
    public static float GetDistanceCurveValue(int step, int numSteps, Curve offsetCurve, bool repeat) =>
        Normalized(offsetCurve.At((float)step / numSteps), repeat);

    /// <summary>The first of equally near values; <see cref="float.MaxValue"/> when there are none.</summary>
    public static float ClosestTo(this IEnumerable<float> collection, float target) =>
        collection.DefaultIfEmpty(float.MaxValue).MinBy(value => MathF.Abs(value - target));

    internal static float Normalized(float value, bool repeat) => Scalar.Clamp01(repeat ? value - MathF.Floor(value) : value);
}
