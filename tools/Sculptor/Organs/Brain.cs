namespace Sculptor;

/// <summary>The brain in four parts, which draw apart and rejoin.</summary>
public static class Brain
{
    private const float Seconds = 7;

    public static Model Build()
    {
        Func<Vector3, string> lobes = _ => "", rightLobes = _ => "";
        Func<Mesh>[] sculptures =
        [
            () => Finish(Hemisphere.Build(seed: 1, out lobes), 22_300),
            () => Finish(Hemisphere.Build(seed: 2, out rightLobes).Mirrored(), 22_300),
            () => Finish(Hindbrain.Cerebellum(), 11_000),
            () => Finish(Hindbrain.Brainstem(), 4_000),
        ];
        var meshes = sculptures.AsParallel().AsOrdered().Select(sculpt => sculpt()).ToArray();

        // The lobes can only all be seen from the side, so the labels face left and as far forward as their place allows.
        var left = Parting("LeftHemisphere", meshes[0], new(34, 12, 0), lobes)
            .LabelNearest("Frontal lobe", new(38, 1674, 42), new(1, 0.4f, 1))
            .LabelNearest("Parietal lobe", new(58, 1676, -42), new(1, 0.4f, 0.4f))
            .LabelNearest("Temporal lobe", new(62, 1615, 0), new(1, 0, 0.7f))
            .LabelNearest("Occipital lobe", new(49, 1632, -84), new(1, 0, 0))

            // From above, the occipital lobe shows only as the slope behind the parietal lobe.
            .LabelNearest("Occipital lobe", new(14, 1664, -91), new(0, 1, -0.5f))

            // The inner face, which shows once the other half is off.
            .LabelNearest("Frontal lobe", new(1, 1672, 40), -Vector3.UnitX)
            .LabelNearest("Parietal lobe", new(1, 1688, -58), -Vector3.UnitX)
            .LabelNearest("Occipital lobe", new(1, 1640, -90), -Vector3.UnitX)
            .LabelNearest("Corpus callosum", new(1, 1657, 0), -Vector3.UnitX)
            .LabelNearest("Thalamus", new(1, 1632, -16), -Vector3.UnitX);
        // From the other side the same lobes show on the right hemisphere.
        var right = Parting("RightHemisphere", meshes[1], new(-34, 12, 0), p => rightLobes(Mirror(p)));
        foreach (var (text, point, normal, _) in left.Labels.ToList())
            right.LabelNearest(text, Mirror(point), Mirror(normal));
        var cerebellum = Parting("Cerebellum", meshes[2], new(0, -14, -26)).LabelNearest("Cerebellum", new(50, 1584, -45), new(1, 0, 0.5f));
        var brainstem = Parting("Brainstem", meshes[3], new(0, -20, 10)).LabelNearest("Brainstem", new(8, 1570, -20), new(1, 0, 0.8f));
        return new(left, right, cerebellum, brainstem) { Animation = ("Part", Seconds) };
    }

    // Each part shades only itself, or the faces that parting uncovers would be black.
    private static Mesh Finish(Mesh fine, int triangles)
    {
        var mesh = fine.SoftenNormals(3).Simplified(triangles, colorWeight: 1.5f);
        Occlusion.Bake(14, 0.9f, mesh);
        return mesh;
    }

    private static Part Parting(string name, Mesh mesh, Vector3 apart, Func<Vector3, string?>? regions = null) =>
        new(name, mesh) { Roughness = 0.45f, Travel = time => apart * Openness(time), Regions = regions };

    private static Vector3 Mirror(Vector3 p) => p * new Vector3(-1, 1, 1);

    private static float Openness(float time) => Maths.Ramp(0.3f, 2.3f, time) * Maths.Ramp(Seconds - 0.5f, 4.5f, time);
}
