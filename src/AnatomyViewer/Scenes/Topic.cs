namespace AnatomyViewer;

/// <summary>One subject of the viewer, as the menu and its own scene present it.</summary>
/// <param name="Key">The name of its model, its picture and its narration.</param>
/// <param name="Icon">Stands in for its picture when that cannot be read.</param>
internal sealed record Topic(SceneId Scene, string Key, string Title, Sprite Icon, string System, string Summary)
{
    public static Topic Brain => new(SceneId.Brain, "brain", "Brain", Icons.Brain, "Nervous system",
        "Two folded hemispheres think and feel. Below them the cerebellum steadies movement, and the brainstem keeps you breathing.");

    public static Topic Heart => new(SceneId.Heart, "heart", "Heart", Icons.Heart, "Circulation",
        "A muscle the size of a fist. Its right side sends blood to the lungs, its left side to the rest of the body.");

    public static Topic Muscles => new(SceneId.Muscles, "muscles", "Muscles", Icons.Muscle, "Movement",
        "Some six hundred muscles pull on the bones through their tendons. These are the ones just under the skin.");

    public static Topic Vessels => new(SceneId.Vessels, "vessels", "Blood vessels", Icons.Vessels, "Circulation",
        "Arteries, in red, carry blood away from the heart. Veins, in blue, bring it back.");

    public static Topic Skeleton => new(SceneId.Skeleton, "skeleton", "Skeleton", Icons.Bone, "Support",
        "206 bones hold the body up, shield its organs and give the muscles levers to pull on.");

    public static Topic Skin => new(SceneId.Skin, "skin", "Skin", Icons.Skin, "Protection",
        "The largest organ. It keeps water in and germs out, senses touch and steadies your temperature.");

    public static Topic Body => new(SceneId.Body, "body", "Layered body", Icons.Body, "All together",
        "Skin, muscles, vessels and bones, one inside the other. Switch a layer off to see what lies beneath it.");

    public static Topic[] WithOwnModel => [Heart, Brain, Skeleton, Muscles, Vessels, Skin];

    /// <summary>Every topic, each with a picture of its own.</summary>
    public static Topic[] All => [.. WithOwnModel, Body];
}
