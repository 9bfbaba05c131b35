namespace Sculptor;

/// <summary>The circulation of the whole body: a heart, and the arteries and veins that reach from it to head, hands and feet.</summary>
public static class Vessels
{
    public static Model Build()
    {
        // The sutures are lines drawn on the skull's surface, not solids of their own.
        var bones = new Clearance(Mesh.Join(Skeleton.Build().Parts.Where(part => part.Name != "Sutures").Select(part => part.Mesh)));
        var (arteries, veins, heart) = (Arteries.Build(bones), Veins.Build(Subcutis.Build(), bones), Heart.Miniature());
        Occlusion.Bake(25, 0.5f, heart);
        return new(
            new Part("Arteries", arteries) { Roughness = 0.4f }
                .Label("Aorta", new(12, 1195, 0))
                .LabelNearest("Common carotid artery", new(12, 1465, 22), new(-0.4f, 0, 1))
                .LabelNearest("Brachial artery", new(184, 1250, 2))
                .LabelNearest("Radial artery", new(250, 1030, 0))
                .LabelNearest("Femoral artery", new(44, 700, 36))
                .LabelNearest("Anterior tibial artery", new(92, 260, 2)),
            new Part("Veins", veins) { Roughness = 0.4f }
                .LabelNearest("Internal jugular vein", new(-30, 1468, 22), new(-0.6f, 0, 1))
                .LabelNearest("Cephalic vein", new(-205, 1285, 0))
                .Label("Inferior vena cava", new(-12, 1085, 24))
                .LabelNearest("Femoral vein", new(-37, 820, 54))
                .LabelNearest("Great saphenous vein", new(-30, 480, -34)),
            // Behind, the heart shows between the aorta and the intercostal arteries, and is named in the middle of what shows.
            new Part("Heart", heart) { Roughness = 0.4f }.Label("Heart", new(32, 1288, 0)).Label("Heart", new(33, 1291, 0), -Vector3.UnitZ));
    }
}
