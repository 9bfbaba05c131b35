using System.Numerics;
using SharpGLTF.Schema2;

namespace AnatomyViewer.Tests;

/// <summary>A label names a vessel from where it begins to where its name changes, and no more: its continuation is another.</summary>
public class NamedStretchTests
{
    [Theory]
    [InlineData("heart", "Pulmonary trunk", 2, 8, 70)] // in front of where it divides into the two pulmonary arteries
    [InlineData("vessels", "Common carotid artery", 1, 1370, 1510)] // up to where it forks, not on into the skull
    [InlineData("vessels", "Brachial artery", 1, 1090, 1345)] // from the lower border of teres major to the elbow
    [InlineData("vessels", "Internal jugular vein", 1, 1410, 1556)] // up to the jugular foramen, not through the sinuses
    [InlineData("vessels", "Femoral vein", 1, 555, 895)] // from the adductor hiatus to the inguinal ligament
    [InlineData("vessels", "Anterior tibial artery", 1, 75, 390)] // down to the ankle, not the dorsalis pedis on the foot
    public void A_labelled_vessel_ends_where_its_name_does(string model, string label, int axis, float low, float high)
    {
        var structure = Labelled.Structure(model, label);

        Assert.NotEmpty(structure);
        var outside = structure.Where(p => p[axis] < low || p[axis] > high).ToList();
        Assert.True(outside.Count == 0, $"{outside.Count} of {structure.Count} points of the {label} lie beyond it, such as {string.Join(", ", outside.Take(4))}.");
    }

    [Theory]
    [InlineData("vessels", "Carotid artery", "Common carotid artery")]
    [InlineData("vessels", "Jugular vein", "Internal jugular vein")]
    [InlineData("skeleton", "Pelvis", "Hip bone")]
    public void A_label_names_exactly_the_structure_drawn(string model, string vague, string exact)
    {
        var names = ModelRoot.Load(Surface.ModelFile(model)).LogicalNodes.Select(node => node.Name).ToHashSet();

        Assert.DoesNotContain($"Label:{vague}", names);
        Assert.Contains($"Label:{exact}", names);
    }
}
