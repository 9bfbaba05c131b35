using QuarvSDK.InputModule;

namespace QuarvSDK.Tests;

/// <summary>The input objects without a service, so that the head points: a camera at the origin, looking along +z.</summary>
internal sealed class PointerStage : IDisposable
{
    private readonly List<string> heard = [];

    public PointerStage()
    {
        Head = new SceneObject("Head") { Tag = Camera.MainTag }.Add<Camera>().Owner;
        InputTemplates.Input.Create();
        Engine.Run(0.6);
    }

    public EngineHarness Engine { get; } = new();

    public SceneObject Head { get; }

    public QuarvInputManager Input => QuarvInputManager.Instance!;

    public QuarvPointerManager Pointer => QuarvPointerManager.Instance!;

    public InputProbe Probe(string name, SceneObject? parent = null) => new SceneObject(name, parent).Add(new InputProbe(heard));

    /// <summary>A unit box whose near face is at the given depth.</summary>
    public InputProbe Box(string name, float x = 0, float depth = 3, SceneObject? parent = null)
    {
        var probe = Probe(name, parent);
        probe.Owner.At(x, 0, depth + 0.5f).Add<HitBox>();
        return probe;
    }

    public InputProbe Button(string name, float depth) =>
        new SceneObject("Panel").Canvas("Canvas", depth).Pointable().Child(name).Size(600, 600).Background(Color.White)
            .Owner.Add(new InputProbe(heard));

    public void LookAt(Component target) => LookAt(target.Owner.Position);

    public void LookAt(Vec3 point)
    {
        Head.LookAt(point);
        Engine.Step(2);
    }

    /// <summary>What the probes heard while the action ran.</summary>
    public string Hear(Action action)
    {
        heard.Clear();
        action();
        return string.Join(", ", heard);
    }

    public void Dispose() => Engine.Dispose();
}
