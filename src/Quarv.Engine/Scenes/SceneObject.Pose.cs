using System.Numerics;
using System.Runtime.CompilerServices;

namespace Quarv.Engine;

// Where the object is: its local pose, and the world pose that follows from its parents'.
public sealed partial class SceneObject
{
    private Matrix4x4 localToWorld;
    private Quat worldRotation;
    private bool poseIsCurrent;

    /// <summary>Raised when this object's own local position, rotation or scale changes.</summary>
    public event Action? Moved;

    public Vec3 LocalPosition { get; set => ChangePose(ref field, value); }

    public Quat LocalRotation { get; set => ChangePose(ref field, value.Normalized); } = Quat.Identity;

    public Vec3 LocalScale { get; set => ChangePose(ref field, value); } = Vec3.One;

    public Vec3 LocalAngles { get => LocalRotation.Angles; set => LocalRotation = Quat.Euler(value); }

    public Vec3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quat Rotation
    {
        get
        {
            UpdatePose();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverse * value;
    }

    public Vec3 Angles { get => Rotation.Angles; set => Rotation = Quat.Euler(value); }

    /// <summary>The product of the scales from the root down; exact unless an uneven scale meets a rotation.</summary>
    public Vec3 WorldScale
    {
        get => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;
        set => LocalScale = Parent is null ? value : Unscale(value, Parent.WorldScale);
    }

    public Vec3 Forward { get => Rotation * Vec3.Forward; set => Rotation = Quat.Facing(value); }

    public Vec3 Up => Rotation * Vec3.Up;

    public Vec3 Right => Rotation * Vec3.Right;

    public Matrix4x4 LocalToWorld
    {
        get
        {
            UpdatePose();
            return localToWorld;
        }
    }

    public Matrix4x4 WorldToLocal => LocalToWorld.Inverted();

    /// <summary>Sets the local position and returns the object, for builders.</summary>
    public SceneObject At(float x, float y, float z)
    {
        LocalPosition = new Vec3(x, y, z);
        return this;
    }

    public Vec3 PointToWorld(Vec3 local) => LocalToWorld.Point(local);

    public Vec3 PointToLocal(Vec3 world) =>
        Unscale(LocalRotation.Inverse * ((Parent?.PointToLocal(world) ?? world) - LocalPosition), LocalScale);

    public Vec3 DirectionToWorld(Vec3 local) => Rotation * local;

    public Vec3 DirectionToLocal(Vec3 world) => Rotation.Inverse * world;

    public void LookAt(Vec3 target, Vec3? up = null)
    {
        if (target != Position)
            Rotation = Quat.Facing(target - Position, up ?? Vec3.Up);
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Turn(Vec3 angles) => LocalRotation *= Quat.Euler(angles);

    /// <summary>Swings the object about a world-space axis through a point.</summary>
    public void TurnAround(Vec3 point, Vec3 axis, float degrees)
    {
        var turn = Quat.Around(axis, degrees);
        (Position, Rotation) = (point + turn * (Position - point), turn * Rotation);
    }

    private static Vec3 Unscale(Vec3 value, Vec3 scale) =>
        new(scale.X == 0f ? 0f : value.X / scale.X, scale.Y == 0f ? 0f : value.Y / scale.Y, scale.Z == 0f ? 0f : value.Z / scale.Z);

    private void ChangePose<T>(ref T part, T value, [CallerMemberName] string member = "") where T : IEquatable<T>
    {
        MainThread.Check(this, member);
        if (part.Equals(value))
            return;

        part = value;
        InvalidatePose();
        Parent?.Revise();
        Moved?.Invoke();
    }

    private void InvalidatePose()
    {
        // Children are never current while their parent is not.
        if (!poseIsCurrent)
            return;

        poseIsCurrent = false;
        foreach (var child in children)
            child.InvalidatePose();
    }

    private void UpdatePose()
    {
        if (poseIsCurrent)
            return;

        var local = Matrices.Placement(LocalPosition, LocalRotation, LocalScale);
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        worldRotation = Parent is null ? LocalRotation : Parent.worldRotation * LocalRotation;
        poseIsCurrent = true;
    }
}
