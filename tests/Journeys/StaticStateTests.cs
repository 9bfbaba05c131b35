using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Gallery;

namespace Journeys;

/// <summary>Each test starts from the state the process began in, however much the one before it changed.</summary>
public sealed class StaticStateTests
{
    [Fact]
    public void After_the_viewer_and_every_gallery_page_a_reset_leaves_no_static_changed()
    {
        foreach (var scene in Viewer.Definition.Destinations)
        {
            using var app = Journey.Start(scene: scene);
            app.Wait(1);
            app.Press(Key.Escape);
        }

        foreach (var page in GalleryPages.All)
        {
            using var app = Journey.Open(GalleryProgram.Definition);
            Scenes.Load(page.Name);
            app.Wait(1);
            app.Back();
        }

        ProcessState.Reset();

        Assert.Empty(ProcessState.Dirty());
    }

    [Fact]
    public void A_singleton_made_before_its_assembly_was_first_noted_is_gone_after_a_reset()
    {
        // A user's test project notes nothing before its first journey; a second copy of the SDK is noted as late as that.
        var sdk = new AssemblyLoadContext("noted late").LoadFromAssemblyPath(typeof(QuarvSDKManager).Assembly.Location);
        var manager = sdk.GetType(typeof(QuarvSDKManager).FullName!)!;
        var instance = manager.BaseType!.GetField("_instance", BindingFlags.NonPublic | BindingFlags.Static)!;
        instance.SetValue(null, RuntimeHelpers.GetUninitializedObject(manager));

        ProcessState.Track(sdk);
        ProcessState.Reset();

        Assert.Null(instance.GetValue(null));
    }
}
