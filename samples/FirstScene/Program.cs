/*
 * Runs a one-scene sample in which a panel's buttons turn and enlarge a heart, and a text field
 * changes a greeting. Create is apart from the launch so that a test can open the same program
 * itself.
 */
using Quarv.Engine;
using Quarv.Engine.UI;
using Quarv.Simulator;
using QuarvSDK;
using QuarvSDK.InputModule;
using QuarvSDK.Toolkit.UI;

return Launcher.Run(FirstSceneProgram.Create(), args);

public static class FirstSceneProgram
{
    public static SdkProgram Create() => new("First scene", "com.example.firstscene", [new Scene("first", Build)]);

    private static void Build()
    {
        SdkTemplates.Install();
        var heart = new SceneObject("Heart").At(0.56f, 0.36f, 2.5f).Add(new Showpiece("heart.glb", size: 0.6f));
        var panel = new SceneObject("Stage").Canvas("Controls", distance: 2).Pointable().Panel().Width(280).Fitted().At(-280, 112);
        var greeting = panel.Text("Hello, Quarv", 28, weight: FontWeight.Semibold);
        panel.PrimaryButton("Turn", () => heart.Owner.Turn(new Vec3(0, 30, 0)), Icons.Rotate);
        // Each click multiplies the current size, so two clicks make it 1.5625 times as large.
        panel.PrimaryButton("Larger", () => heart.Size *= 1.25f, Icons.Expand);
        // The keyboard stands below the panel and nearer than the heart, so that neither hides a key.
        var keyboard = new SceneObject("Keyboard anchor").At(0, -0.5f, 2);
        // Submitting rewrites the label made above: Ada gives "Hello, Ada".
        panel.PrimaryField("Your name", onSubmit: name => greeting.Text = $"Hello, {name}").WithKeyboardAt(keyboard);
    }
}
