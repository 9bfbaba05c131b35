namespace Sculptor;

/// <summary>Photographs the built models for the viewer's menu.</summary>
public static class MenuPictures
{
    private const int Size = 384;

    // A whole figure would be a sliver on a square card, so bodies are shown from the hips up.
    private static readonly View Bust = new(-14, 4, new(0, 1345, 0), 780);

    public static void Save(string modelFolder, string pictureFolder)
    {
        Directory.CreateDirectory(pictureFolder);
        Take("brain", new(-65, 14), ("brain", null));
        Take("heart", new(0, 5), ("heart", null));
        foreach (var layer in new[] { "muscles", "vessels", "skeleton", "skin" })
            Take(layer, Bust, (layer, null));
        Take("body", Bust with { Yaw = 0 }, ("muscles", p => p.X < 0), ("skeleton", p => p.X > 0), ("vessels", p => p.X > 0));

        void Take(string name, View view, params (string Model, Func<Vector3, bool>? Keep)[] layers)
        {
            var subject = new Subject();
            foreach (var (model, keep) in layers)
                subject.Add(Path.Combine(modelFolder, model + ".glb"), keep: keep);
            using var image = new Photograph(subject, view, Size, Size).Develop(fadeBottom: view.Centre is not null);
            image.SavePng(Path.Combine(pictureFolder, name + ".png"));
        }
    }
}
