/*
 * Times one round of pointer work: reading the pointer data, updating it and the focused objects,
 * then raising a touch update. Build stages the scene and hovers a button, so the measured calls
 * find a target.
 */
using BenchmarkDotNet.Attributes;
using Quarv.Testing;
using QuarvSDK.InputModule;

namespace Quarv.Benchmarks;

/// <summary>The controller at rest on one of 50 buttons, in front of 20 mesh colliders.</summary>
public class PointerBenchmarks
{
    private Journey app = null!;
    private QuarvPointerManager pointer = null!;

    [GlobalSetup]
    public void Build()
    {
        app = Journey.Stage(() =>
        {
            var stage = new SceneObject("Stage");
            var canvas = stage.Canvas("Panel", 2).Pointable();
            // Rows of ten, centred on the canvas: button 24 is in column 4 of row 2, at (-60, 0).
            for (var i = 0; i < 50; i++)
                canvas.Button($"Button {i}").Size(110, 48).At(i % 10 * 120 - 540, i / 10 * 56 - 112);
            for (var i = 0; i < 20; i++)
                stage.Child("Ball").At(i % 5 - 2, i / 5 - 1, 4).Add(new HitMesh { Mesh = Meshes.Sphere });
        });
        app.Hover("Button 24");
        pointer = QuarvPointerManager.Instance!;
        // Without a focused button the benchmark would time a miss, so the setup fails instead.
        if (pointer.GetFocusedObject()?.Get<Button>() == null)
            throw new InvalidOperationException("The pointer is not on the button.");
    }

    [GlobalCleanup]
    public void Stop() => app.Dispose();

    [Benchmark]
    public void RaycastAndDispatch()
    {
        pointer.GetPointerData(out var data);
        pointer.UpdatePointerData(data);
        pointer.UpdateFocusedObjects();
        QuarvInputManager.Instance!.RaiseTouchUpdate(null, 0, Vec2.Half);
    }
}
