using System.Numerics;
using Plane = Quarv.Engine.Plane;

namespace QuarvSDK;

/// <summary>Smoothing, conversions between the frames of scene objects, and distances to lines.</summary>
/// <remarks>A null frame is the world. Matrices are laid out as in <see cref="Matrices"/>: the axes are the rows.</remarks>
public static class MathUtils
{
    private const float Parallel = 1e-5f;

    /// <summary>Smooths at any frame rate: <paramref name="lerpTime"/> is the share of the gap that is left after one second.</summary>
    public static Vec3 Lerp(Vec3 source, Vec3 goal, float lerpTime, float deltaTime) =>
        Vec3.Lerp(source, goal, Progress(lerpTime, deltaTime));

    /// <summary>Turns towards the goal at any frame rate: the time is the share of the angle that is left after one second.</summary>
    public static Quat Lerp(Quat source, Quat goal, float slerpTime, float deltaTime) =>
        Quat.Slerp(source, goal, Progress(slerpTime, deltaTime));

    /// <summary>Not worked out: 0.</summary>
    public static float GetHorizontalFieldOfViewRadians() => 0;

    /// <summary>Always true.</summary>
    public static bool IsInFOV(Vec3 position) => true;

    /// <summary>Takes a point from one object's space into another's; null stands for the world.</summary>
    public static Vec3 TransformPointFromTo(SceneObject? from, SceneObject? to, Vec3 ptInFrom)
    {
        var world = from?.PointToWorld(ptInFrom) ?? ptInFrom;
        return to?.PointToLocal(world) ?? world;
    }

    /// <summary>Takes a direction from one object's space into another's; null stands for the world.</summary>
    public static Vec3 TransformDirectionFromTo(SceneObject? from, SceneObject? to, Vec3 dirInFrom)
    {
        var world = from?.DirectionToWorld(dirInFrom) ?? dirInFrom;
        return to?.DirectionToLocal(world) ?? world;
    }

    /// <summary>Takes a vector, scale included, from one object's space into another's; null stands for the world.</summary>
    public static Vec3 TransformVectorFromTo(SceneObject? from, SceneObject? to, Vec3 vecInFrom)
    {
        var world = from?.LocalToWorld.Vector(vecInFrom) ?? vecInFrom;
        return to?.WorldToLocal.Vector(world) ?? world;
    }

    /// <summary>Takes a ray from one object's space into another's; null stands for the world.</summary>
    public static Ray TransformRayFromTo(SceneObject? from, SceneObject? to, Ray rayToConvert) =>
        new(TransformPointFromTo(from, to, rayToConvert.Origin), TransformDirectionFromTo(from, to, rayToConvert.Direction));

    /// <summary>The rotation of a transformation matrix.</summary>
    public static Quat QuaternionFromMatrix(Matrix4x4 m)
    {
        return new(
            Half(m.M11 - m.M22 - m.M33) * Scalar.Sign(m.M23 - m.M32),
            Half(m.M22 - m.M11 - m.M33) * Scalar.Sign(m.M31 - m.M13),
            Half(m.M33 - m.M11 - m.M22) * Scalar.Sign(m.M12 - m.M21),
            Half(m.M11 + m.M22 + m.M33));

        static float Half(float trace) => MathF.Sqrt(MathF.Max(0, 1 + trace)) / 2;
    }

    /// <summary>The translation and rotation of a transformation matrix.</summary>
    public static void ToTranslationRotation(Matrix4x4 matrix, out Vec3 translation, out Quat rotation)
    {
        translation = matrix.Translation;
        rotation = Quat.Facing(matrix.Vector(Vec3.Forward), matrix.Vector(Vec3.Up));
    }

    /// <summary>The sum of two matrices, element by element.</summary>
    public static Matrix4x4 Add(Matrix4x4 a, Matrix4x4 b) => a + b;

    /// <summary>The difference of two matrices, element by element.</summary>
    public static Matrix4x4 Subtract(Matrix4x4 a, Matrix4x4 b) => a - b;

    /// <summary>The vector flattened onto the horizontal plane.</summary>
    public static Vec3 XZProject(Vec3 v) => v with { Y = 0 };

    /// <summary>The vector flattened onto the y-z plane.</summary>
    public static Vec3 YZProject(Vec3 v) => v with { X = 0 };

    /// <summary>The vector flattened onto the x-y plane.</summary>
    public static Vec3 XYProject(Vec3 v) => v with { Z = 0 };

    /// <summary>Whether each component lies between the bounds' components, bounds included.</summary>
    public static bool InRange(Vec2 vec, Vec2 lower, Vec2 upper) =>
        lower.X <= vec.X && vec.X <= upper.X && lower.Y <= vec.Y && vec.Y <= upper.Y;

    /// <summary>Whether each component lies between the bounds' components, bounds included.</summary>
    public static bool InRange(Vec3 vec, Vec3 lower, Vec3 upper) =>
        InRange(vec.XY, lower.XY, upper.XY) && lower.Z <= vec.Z && vec.Z <= upper.Z;

    /// <summary>The point of the endless line through two points that is nearest a point.</summary>
    public static Vec3 ClosestPointOnLineToPoint(Vec3 point, Vec3 linePointA, Vec3 linePointB) =>
        linePointA + (point - linePointA).Along(linePointB - linePointA);

    /// <summary>The point of a segment that is nearest a point.</summary>
    public static Vec3 ClosestPointOnLineSegmentToPoint(Vec3 point, Vec3 lineStart, Vec3 lineEnd)
    {
        var line = lineEnd - lineStart;
        var reach = Vec3.Dot(point - lineStart, line);
        return reach <= 0 ? lineStart : reach >= line.LengthSquared ? lineEnd : lineStart + line * (reach / line.LengthSquared);
    }

    /// <summary>How far a point lies from the endless line through two points.</summary>
    public static float DistanceOfPointToLine(Vec3 point, Vec3 linePointA, Vec3 linePointB) =>
        Vec3.Distance(point, ClosestPointOnLineToPoint(point, linePointA, linePointB));

    /// <summary>How far a point lies from the endless line of a ray.</summary>
    public static float DistanceOfPointToLine(Ray ray, Vec3 point) => Vec3.Cross(ray.Direction, point - ray.Origin).Length;

    /// <summary>How far a point lies from a segment.</summary>
    public static float DistanceOfPointToLineSegment(Vec3 point, Vec3 lineStart, Vec3 lineEnd) =>
        Vec3.Distance(point, ClosestPointOnLineSegmentToPoint(point, lineStart, lineEnd));

    /// <summary>False when the box lies wholly behind one of the planes that the mask names.</summary>
    public static bool TestPlanesAABB(Plane[] planes, int planeMask, Bounds bounds, out bool entirelyInside)
    {
        entirelyInside = false;
        var inFrontOf = 0;
        for (var i = 0; planeMask >> i > 0; i++)
        {
            if ((planeMask >> i & 1) == 0)
                continue;
            var radius = Vec3.Dot(bounds.Extents, Vector3.Abs(planes[i].Normal));
            var distance = planes[i].DistanceTo(bounds.Center);
            if (distance + radius < 0)
                return false;
            if (distance > radius)
                inFrontOf++;
        }

        entirelyInside = inFrontOf == planes.Length;
        return true;
    }

    /// <summary>The point halfway between two lines where they are closest; for parallel ones, halfway between their origins.</summary>
    public static Vec3 NearestPointToLines(Ray p, Ray q)
    {
        var (u, v, w) = (p.Direction, q.Direction, p.Origin - q.Origin);
        var (a, b, c) = (Vec3.Dot(u, u), Vec3.Dot(u, v), Vec3.Dot(v, v));
        var determinant = a * c - b * b;
        if (determinant < Parallel)
            return (p.Origin + q.Origin) / 2;

        var (uw, vw) = (Vec3.Dot(u, w), Vec3.Dot(v, w));
        return (p.At((b * vw - c * uw) / determinant) + q.At((a * vw - b * uw) / determinant)) / 2;
    }

    /// <summary>The point that most of the rays pass within the threshold of, found by trying random pairs.</summary>
    public static Vec3 NearestPointToLinesRANSAC(List<Ray> rays, int ransac_iterations, float ransac_threshold, out int numActualInliers)
    {
        var nearest = NearestPointToLines(rays[0], rays[^1]);
        var mostInliers = 0;
        for (var trial = 0; rays.Count >= 3 && trial < ransac_iterations; trial++)
        {
            var candidate = NearestPointToLines(rays[Random.Shared.Next(rays.Count)], rays[Random.Shared.Next(rays.Count)]);
            if (InliersOf(candidate).Count is var count && count > mostInliers)
                (nearest, mostInliers) = (candidate, count);
        }

        var inliers = InliersOf(nearest);
        numActualInliers = inliers.Count;
        return inliers.Count < 2 ? nearest : NearestPointToLinesLeastSquares(inliers);

        List<Ray> InliersOf(Vec3 point) => rays.FindAll(ray => DistanceOfPointToLine(ray, point) < ransac_threshold);
    }

    /// <summary>The point with the least sum of squared distances to the lines; for parallel ones, the mean of their origins.</summary>
    public static Vec3 NearestPointToLinesLeastSquares(IReadOnlyCollection<Ray> rays)
    {
        // The rows of the mean of (I - d·dᵀ), and the same mean applied to the origins.
        Vec3 x = default, y = default, z = default, target = default;
        foreach (var (origin, direction) in rays)
        {
            x += Vec3.Right.OnPlane(direction) / rays.Count;
            y += Vec3.Up.OnPlane(direction) / rays.Count;
            z += Vec3.Forward.OnPlane(direction) / rays.Count;
            target += origin.OnPlane(direction) / rays.Count;
        }

        // Rounding keeps the determinant of parallel lines from being exactly zero. For two lines it is a quarter of sin² of their angle.
        var determinant = Vec3.Dot(x, Vec3.Cross(y, z));
        if (determinant < Parallel / 4)
            return rays.Select(ray => ray.Origin).Average();
        return (Vec3.Cross(y, z) * target.X + Vec3.Cross(z, x) * target.Y + Vec3.Cross(x, y) * target.Z) / determinant;
    }

    private static float Progress(float lerpTime, float deltaTime) => lerpTime == 0 ? 1 : 1 - MathF.Pow(lerpTime, deltaTime);
}
