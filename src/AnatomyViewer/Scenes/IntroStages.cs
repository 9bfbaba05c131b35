/*
 * Builds the heart and skeleton introductions through one shared Build, which takes the topic, the
 * texts and a maker for the scene's script. Build sets a turning model in a hologram, types the
 * narration beside it at a pace fitted to the sound, and prepares an outro panel that offers a
 * replay or the topic's own scene. The script receives the first panel and the model's mount when
 * it is made, and the outro panel once that exists. A callback given to Arrange places everything
 * for a wide or a narrow stage.
 */
using QuarvSDK.Toolkit.UI;

namespace AnatomyViewer;

/// <summary>Builds the two introductions: a narration typed out beside its model, then an invitation to explore.</summary>
internal static class IntroStages
{
    private const float SecondsPerLetter = 0.05f;

    public static void Heart() => Build(Topic.Heart, "Your heart", "See its chambers and vessels, and watch it beat.",
        (panel, exhibit) => new HeartScene1 { heartPanel = panel, heartCylinder = exhibit });

    public static void Skeleton() => Build(Topic.Skeleton, "Your bones", "Turn the skeleton round, and learn its bones by name.",
        (panel, exhibit) => new SkeletonScene1 { skeletonPanel = panel, skeletonCylinder = exhibit });

    /// <summary>
    /// The two scripts name their fields differently, so each caller passes a function that fills
    /// its own. The panel and the exhibit have to exist before that function runs.
    /// </summary>
    private static void Build(Topic topic, string title, string invitation, Func<SceneObject, SceneObject, IntroScene> makeScript)
    {
        var stage = new Stage();
        stage.Back("Menu", SceneId.Menu);
        var exhibit = AddExhibit(stage, topic);
        var panel = stage.Canvas.Panel(padding: 24, spacing: 8).Named("Introduction").Fitted();
        var script = stage.Root.Add(makeScript(panel.Owner, exhibit.Mount));
        var narration = stage.Narration($"{topic.Key}-intro", playsOnWake: true);

        var eyebrow = panel.Text("INTRODUCTION", 14, Palette.TextMuted, FontWeight.Semibold);
        panel.Text(title, 32, weight: FontWeight.Semibold);
        var words = panel.Text("", 20, alignment: Alignment.TopLeft);
        words.Owner.Add(Typewriter(words, stage.Library.Script($"{topic.Key}-intro"), narration.Sound?.Seconds ?? 0f));
        // Combined delegates run in order, so the narration stops before the script moves on. The
        // cast gives the method group a delegate type that can be added.
        panel.Row(alignment: Alignment.Right).PrimaryButton("Next", narration.Stop + (Action)script.OnNextPressed, Icons.ArrowRight, accent: true).Pill().Sized(144);

        var outro = stage.Canvas.Panel(padding: 32).Named("Outro").Width(480).Fitted().At(0, 0);
        script.outroPanel = outro.Owner;
        var picture = stage.Library.Picture(topic.Key);
        // A topic without a picture shows its icon instead, muted and lower.
        outro.Picture(picture ?? topic.Icon, picture is null ? Palette.TextMuted : Color.White).Height(picture is null ? 96 : 224).KeepsAspect = true;
        outro.Text("Now look for yourself", 28, weight: FontWeight.Semibold, alignment: Alignment.Center);
        outro.Text(invitation, 17, Palette.TextMuted, alignment: Alignment.Center);
        var choices = outro.Row(spacing: 12, Alignment.Center);
        choices.PrimaryButton("Watch again", stage.Flow.ReloadCurrentScene, Icons.Reset).Pill().Sized(184);
        choices.PrimaryButton("Explore", stage.To(topic.Scene), Icons.ArrowRight, accent: true).Pill().Sized(184);

        // Each property is set for both cases, so the result does not depend on the layout before.
        // The coordinates start at the centre: on a narrow view 1000 high the model's band runs
        // from -156 to 428, above the panel and below the top 72.
        stage.Arrange(wide =>
        {
            eyebrow.Owner.Active = wide;
            words.Height(wide ? 152 : 80).FontSize = wide ? 20 : 18;
            panel.Width(wide ? 456 : 600).At(wide ? Alignment.Left : Alignment.Bottom, wide ? 96 : 0, wide ? 0 : 56);
            if (wide)
                exhibit.Fill(new Rect(90, -260, 340, 520));
            else
                FillBelowBack(exhibit, bottom: 344 - stage.Size.Y / 2f, top: stage.Size.Y / 2f - 72);
        });
    }

    /// <summary>Leaves room for the cylinder's rims and its ripple, which a short view would otherwise cut off at the top.</summary>
    private static void FillBelowBack(Exhibit exhibit, float bottom, float top)
    {
        var size = exhibit.ModelSize;
        // The band must hold the cylinder, 1.06 times the model's height, and a margin of 0.3
        // times its wider side. A model of 1 by 2 by 1 in a band of 584 gets 584 * 2 / 2.42, about
        // 483, and is then centred.
        var height = (top - bottom) * size.Y / (1.06f * size.Y + 0.3f * MathF.Max(size.X, size.Z));
        exhibit.Fill(new Rect(-140, (bottom + top - height) / 2f, 280, height));
    }

    private static Exhibit AddExhibit(Stage stage, Topic topic)
    {
        var exhibit = new Exhibit(stage);
        exhibit.Add(topic.Key, merged: true);
        var size = exhibit.ModelSize;
        var diameter = MathF.Max(size.X, size.Z) * 1.25f;
        // The ripple below sits at -0.53 of the model's height, half of this 1.06, which is the
        // cylinder's foot. The two numbers have to change together.
        Hologram.Add(exhibit.Mount, diameter, size.Y * 1.06f);
        // Scaling by the frame time keeps the turn at 15 degrees a second, a full round in 24
        // seconds, at any frame rate.
        exhibit.Mount.Add(new EveryFrame(() => exhibit.Pose.Turn(Vec3.Up * (15f * Clock.DeltaTime))));

        // A ripple runs outwards from the cylinder's foot.
        var ripple = exhibit.Mount.Child("Ripple").At(0f, size.Y * -0.53f, 0f);
        (ripple.LocalAngles, ripple.LocalScale) = (new Vec3(90f, 0f, 0f), Vec3.One * diameter);
        var ring = ripple.Add(new MeshView { Mesh = Meshes.Ring(0.97f), Material = new Material(Shader.UnlitColor) { Color = Palette.AccentHover } });
        // The end is worked out from the ripple's present scale, so that has to be set first.
        var pulse = ripple.Add(new ScaleLerper { EndScale = ripple.LocalScale * 1.25f, repeatable = true });
        // The ring fades as it grows: its alpha is 0.6 at the starting diameter, 0.3 halfway and 0
        // at the end scale.
        ripple.Add(new EveryFrame(() => ring.Tint = Color.White.WithAlpha(0.6f * Scalar.InverseLerp(pulse.EndScale.X, diameter, ripple.LocalScale.X))));
        pulse.CallAfter(0f, () => pulse.StartRoutine(pulse.start()));
        return exhibit;
    }

    /// <summary>Paced so that the last line is typed as it is spoken.</summary>
    private static TextAnim Typewriter(Label label, string[] lines, float spokenSeconds)
    {
        // The time left after typing is shared among the lines. With 60 seconds of speech and 10
        // lines of 800 letters in all, typing takes 40 and each pause 2. No lines divides by 1
        // instead of 0, and a missing sound, counted as 0 seconds, falls back to the shortest
        // pause of 1 second.
        var pause = (spokenSeconds - lines.Sum(line => line.Length) * SecondsPerLetter) / Math.Max(lines.Length, 1);
        return new TextAnim(label, SecondsPerLetter, MathF.Max(pause, 1f)) { stringArray = [.. lines] };
    }
}
