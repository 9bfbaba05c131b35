/*
 * Assembles the skeleton in one layer: each body region adds its own bones, Finish turns the layer
 * into a model, and the labels are then placed on that model.
 */
namespace Sculptor;

/// <summary>The whole skeleton with its labels.</summary>
public static class Skeleton
{
    public static Model Build()
    {
        var layer = new Layer(roughness: 0.65f);
        Skull.AddTo(layer);
        Spine.AddTo(layer);
        Thorax.AddTo(layer);
        ArmBones.AddTo(layer);
        Pelvis.AddTo(layer);
        LegBones.AddTo(layer);

        var model = layer.Finish(shadowReach: 45, shadowStrength: 0.95f);
        // Names must match those the regions gave their parts, such as "Hip bone" in Pelvis. A
        // further string sets different wording, so the part "Vertebra L3" carries the label
        // "Vertebral column".
        Layer.Label(model, "Skull", new(-22, 1660, 0));
        Layer.Label(model, "Mandible", new(14, 1510, 0));
        Layer.Label(model, "Clavicle", new(-62, 1411, 0));
        Layer.Label(model, "Sternum", new(2, 1325, 0));
        Layer.Label(model, "Ribs", new(-104, 1230, 80));
        Layer.Label(model, "Humerus", new(198, 1240, 0));
        Layer.Label(model, "Scapula", new(-90, 1340, 0), seenFrom: -Vector3.UnitZ);
        Layer.Label(model, "Vertebra L3", new(2, 1072, 0), "Vertebral column");
        Layer.Label(model, "Radius", new(-250, 995, 0));
        Layer.Label(model, "Ulna", new(222, 1010, 0));
        Layer.Label(model, "Hip bone", new(98, 985, 0));
        Layer.Label(model, "Femur", new(-101, 690, 0));
        Layer.Label(model, "Patella", new(82, 462, 0));
        Layer.Label(model, "Tibia", new(-81, 270, 0));
        Layer.Label(model, "Fibula", new(104, 300, 0));
        return model;
    }
}
