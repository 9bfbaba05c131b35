namespace QuarvSDK;

/// <summary>Value mapping, placing objects, and searches in a hierarchy.</summary>
public static class Utils
{
    /// <summary>Whether the program runs in the editor.</summary>
    public static bool IsInEditor() => App.IsEditor;

    /// <summary>Puts the object and everything below it on a layer.</summary>
    public static void SetLayerRecursively(SceneObject sceneObject, int layer) => sceneObject.SetLayerRecursively(layer);

    /// <summary>Only the maxima scale; the minima just shift.</summary>
    public static float Map(float minA, float maxA, float minB, float maxB, float value) => minB + (value - minA) * (maxB / maxA);

    /// <summary>Maps as <see cref="Map"/> does and keeps the result between the second pair's bounds.</summary>
    public static float MapAndClamp(float minA, float maxA, float minB, float maxB, float value) =>
        Scalar.Clamp(Map(minA, maxA, minB, maxB, value), minB, maxB);

    /// <summary>Places an object relative to the main camera's level gaze; the offset is to the left, up and ahead.</summary>
    public static void MoveObjectInFrontOfUser(SceneObject? stageTransform, SceneObject tran, Vec3 offset, float yawOffset)
    {
        if (Camera.Main?.Owner is not { } user)
            return;

        var position = MathUtils.TransformPointFromTo(null, stageTransform, user.Position);
        var ahead = MathUtils.XZProject(MathUtils.TransformDirectionFromTo(null, stageTransform, user.Forward)).Normalized;
        var left = Vec3.Cross(ahead, Vec3.Up).Normalized;
        var target = position + ahead * offset.Z + Vec3.Up * offset.Y + left * offset.X;
        tran.LocalPosition = MathUtils.TransformPointFromTo(stageTransform, tran.Parent, target);

        var facing = MathUtils.TransformDirectionFromTo(stageTransform, tran.Parent, ahead);
        tran.LocalRotation = Quat.Between(Vec3.Forward, facing) * Quat.Around(Vec3.Up, yawOffset);
    }

    /// <summary>Stretches a cylinder that is two units long along its up axis from one point to the other.</summary>
    public static void ConnectCylinderBetweenPoints(SceneObject? endPointSpace, Vec3 a, Vec3 b, SceneObject cylTransform)
    {
        var along = MathUtils.TransformDirectionFromTo(endPointSpace, cylTransform.Parent, (b - a).Normalized);
        cylTransform.LocalPosition = MathUtils.TransformPointFromTo(endPointSpace, cylTransform.Parent, (a + b) / 2);
        cylTransform.LocalRotation = Quat.Facing(along) * Quat.Between(Vec3.Up, Vec3.Forward);
        cylTransform.LocalScale = cylTransform.LocalScale with { Y = Vec3.Distance(a, b) / 2 };
    }

    /// <summary>Gives the material to every mesh on or below the object, inactive ones too.</summary>
    public static void SetMaterialRecursive(SceneObject t, Material mat) => SetMaterial(t.Subtree(includeInactive: true), mat);

    /// <summary>Gives the material to every mesh on or below the object, inactive ones too, whose object has this name.</summary>
    public static void SetMaterialRecursiveForName(SceneObject t, Material mat, string nameToTest) =>
        SetMaterial(t.Subtree(includeInactive: true).Where(node => node.Name == nameToTest), mat);

    /// <summary>The first descendant with this name, depth first.</summary>
    public static SceneObject? GetChildRecursive(SceneObject t, string name) =>
        t.Subtree(includeInactive: true).Find(node => node != t && node.Name == name);

    private static void SetMaterial(IEnumerable<SceneObject> nodes, Material material)
    {
        foreach (var node in nodes)
            node.Get<MeshView>()?.Material = material;
    }
}
