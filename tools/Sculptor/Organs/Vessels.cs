namespace Sculptor;

/// <summary>The circulation of the whole body: a heart, and the arteries and veins that reach from it to head, hands and feet.</summary>
public static class Vessels
{
    public static Model Build()
    {
        var (arteries, veins, heart) = (Arteries.Build(), Veins.Build(Subcutis.Build()), Heart.Miniature());
        Occlusion.Bake(25, 0.5f, heart);
        return new(
            new Part("Arteries", arteries) { Roughness = 0.4f }
                .Label("Aorta", new(12, 1195, 0))
                .LabelNearest("Carotid artery", new(12, 1465, 22), new(-0.4f, 0, 1))
                .LabelNearest("Brachial artery", new(184, 1250, 2))
                .LabelNearest("Radial artery", new(250, 1030, 0))
                .LabelNearest("Femoral artery", new(44, 700, 36))
                .LabelNearest("Anterior tibial artery", new(92, 260, 2)),
            new Part("Veins", veins) { Roughness = 0.4f }
                .LabelNearest("Jugular vein", new(-42, 1500, 10), new(-0.6f, 0, 1))
                .LabelNearest("Cephalic vein", new(-205, 1285, 0))
                .Label("Inferior vena cava", new(-12, 1085, 24))
                .LabelNearest("Femoral vein", new(-37, 820, 54))
                .LabelNearest("Great saphenous vein", new(-30, 480, -34)),
            new Part("Heart", heart) { Roughness = 0.4f }.Label("Heart", new(32, 1288, 0)));
    }
}
