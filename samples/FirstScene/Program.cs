using Quarv.Engine;
using Quarv.Engine.UI;
using Quarv.Simulator;
using QuarvSDK;
using QuarvSDK.InputModule;
using QuarvSDK.Toolkit.UI;

return Launcher.Run(FirstProgram.Create(), args);

public static class FirstProgram
{
    public static SdkProgram Create() => new("First scene", "com.example.first", [new Scene("first", Build)]);

    private static void Build()
    {
        SdkTemplates.Install();
        var heart = new SceneObject("Heart").At(0.45f, 0, 2).Add(new Showpiece("heart.glb", size: 0.5f));
        var panel = new SceneObject("Stage").Canvas("Controls", distance: 2).Pointable().Panel().Width(280).Fitted().At(-280, 0);
        var greeting = panel.Text("Hello, Quarv", 28, weight: FontWeight.Semibold);
        panel.PrimaryButton("Turn", () => heart.Owner.Turn(new Vec3(0, 30, 0)), Icons.Rotate);
        panel.PrimaryButton("Larger", () => heart.Size *= 1.25f, Icons.Expand);
        panel.PrimaryField("Your name", onSubmit: name => greeting.Text = $"Hello, {name}");
    }
}
