// Makes the mistake that its first argument names, as a developer new to the SDK would, so that a test can read what they are told.
using Quarv.Engine;
using Quarv.Engine.UI;
using Quarv.Simulator;
using QuarvSDK;
using QuarvSDK.InputModule;
using QuarvSDK.Toolkit.UI;

var mistake = args.FirstOrDefault() ?? "";
return Launcher.Run(new SdkProgram("Mistakes", "com.quarv.mistakes", [new Scene("mistake", () => Make(mistake))]), args[1..]);

static void Make(string mistake)
{
    // As a person closing the window would, so that a run without a set number of frames ends too.
    const string ThenClose = "-then-close";
    if (mistake.EndsWith(ThenClose, StringComparison.Ordinal))
        (mistake, _) = (mistake[..^ThenClose.Length], new SceneObject("Closer").Add(new Closer()));
    if (mistake != "no-sdk")
        SdkTemplates.Install();
    var panel = new SceneObject("Stage").Canvas("Controls", distance: 2).Pointable().Panel().Width(280).Fitted();
    var label = panel.Text("Hello", 28);
    switch (mistake)
    {
        case "early-instance":
            label.Text = $"Battery {QuarvInteractionManager.Instance!.GetBatteryPercentage(0)} %";
            break;
        case "misspelt-model":
            new SceneObject("Heart").At(0, 0, 2).Add(new Showpiece("hart.glb"));
            break;
        case "other-thread":
            label.Owner.Add(new Greeter(label));
            break;
        case "lost-task":
            label.Owner.Add(new LostGreeter(label));
            break;
    }
}

internal sealed class Greeter(Label label) : Component
{
    protected override void OnStarted() => Task.Run(() => label.Text = "From a thread").Forget();
}

internal sealed class LostGreeter(Label label) : Component
{
    protected override void OnStarted() => _ = Task.Run(() => label.Text = "From a thread");
}

internal sealed class Closer : Component
{
    protected override void OnStarted() => CallAfter(1, App.Quit);
}
