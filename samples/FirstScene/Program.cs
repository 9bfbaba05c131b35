using Quarv.Simulator;
using QuarvSDK;
using QuarvSDK.InputModule;
using QuarvSDK.Toolkit.UI;

return Launcher.Run(new SdkProgram("First scene", "com.example.first", [new Scene("first", Build)]), args);

static void Build()
{
    SdkTemplates.Install();
    var cube = new SceneObject("Cube").At(0.9f, 0, 3.5f).Add(new MeshView { Mesh = Meshes.Box, Tint = Palette.Accent }).Owner;
    var panel = new SceneObject("Stage").Canvas("Controls", distance: 2).Pointable().Panel().Width(240).Fitted().At(-200, 0);
    panel.Text("Hello, Quarv", 28, weight: FontWeight.Semibold);
    panel.PrimaryButton("Turn", () => cube.Turn(new Vec3(15, 30, 0)), Icons.Rotate);
}
