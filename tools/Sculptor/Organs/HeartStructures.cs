using static Sculptor.GreatVessels;
using static Sculptor.HeartChambers;

namespace Sculptor;

/// <summary>Which of the heart's named structures a point of its surface belongs to: the nearest of the forms blended into it.</summary>
internal static class HeartStructures
{
    private static readonly (string Name, Shape Form)[] Forms =
    [
        ("Aorta", Aorta), ("Pulmonary trunk", PulmonaryStem), ("Left pulmonary artery", LeftPulmonaryArtery),
        ("Right pulmonary artery", RightPulmonaryArtery), ("Venae cavae", VenaeCavae), ("Right atrium", RightAtrium),
        ("Right atrium", RightAuricle), ("Left atrium", LeftAtrium), ("Left auricle", LeftAuricle), ("Pulmonary veins", PulmonaryVeins),
        ("Right ventricle", RightVentricle), ("Left ventricle", LeftVentricle), ("", ArterialLigament),
    ];

    /// <summary>The regions of a heart whose own vessels, which are named by their labels, lie at these points.</summary>
    public static Func<Vector3, string?> Around(Mesh coronaries)
    {
        var vessels = coronaries.Positions.ToHashSet();
        return p =>
        {
            if (vessels.Contains(p))
                return null;
            var name = Forms.MinBy(form => form.Form.Distance(p)).Name;
            // The two caval veins are one form, which the valve plane parts.
            return name == "Venae cavae" ? p.Y > 1300 ? "Superior vena cava" : "Inferior vena cava" : name;
        };
    }
}
