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
}
