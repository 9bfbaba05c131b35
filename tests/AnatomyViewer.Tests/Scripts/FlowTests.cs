/*
 * Opens the program itself at its menu or heart scene and checks rules that hold across time,
 * scene loads and devices. Scripts are found in the open scene and called directly, and the clock
 * is then run to the moment that decides.
 */
using Quarv.Simulator;
using Quarv.Simulator.Service;

namespace AnatomyViewer.Tests;

public class FlowTests
{
    [Fact]
    public void The_menus_narrations_play_once_a_run_however_often_they_are_asked_for()
    {
        using var app = Journey.Open(Viewer.Definition, new SimulatorOptions { Scene = "menu" });
        var menu = Scenes.Find<MainMenu>()!;
        Assert.True(menu.LearningPathway.IsPlaying);

        menu.PlayMainMenuAudio();
        app.Wait(3.5);
        Assert.False(menu.Mainmenu.Exists());

        Scenes.Load((int)SceneId.Menu);
        app.Wait(1);
        // The load made a new menu, so it is looked up again. Both narrations exist once more yet
        // stay silent, so what was played is remembered beyond the scene.
        menu = Scenes.Find<MainMenu>()!;
        menu.PlayMainMenuAudio();
        app.Step();
        Assert.False(menu.LearningPathway.IsPlaying);
        Assert.False(menu.Mainmenu.IsPlaying);
        Assert.True(menu.LearningPathway.Exists());
        Assert.True(menu.Mainmenu.Exists());
    }

    [Fact]
    public void The_lungs_notice_goes_two_seconds_after_the_first_of_two_presses()
    {
        using var app = Journey.Open(Viewer.Definition, new SimulatorOptions { Scene = "menu" });
        var menu = Scenes.Find<MainMenu>()!;

        menu.LungsButtonPressed();
        app.Wait(1);
        menu.LungsButtonPressed();
        // This is 1.9 s after the first press and the next check 2.1 s, so the second press does
        // not extend the notice to 3 s.
        app.Wait(0.9);
        Assert.True(menu.lungsText.Active);
        app.Wait(0.2);
        Assert.False(menu.lungsText.Active);
    }

    /// <summary>
    /// The second row changes just the device and the third just the platform, so both conditions
    /// are shown to count.
    /// </summary>
    [Theory]
    [InlineData(HostPlatform.Android, HeadsetModel.Viewer, true)]
    [InlineData(HostPlatform.Android, HeadsetModel.Glasses, false)]
    [InlineData(HostPlatform.IPhone, HeadsetModel.Viewer, false)]
    public void The_corner_back_button_is_drawn_in_the_phone_viewer_on_android_only(HostPlatform platform, HeadsetModel device, bool drawn)
    {
        using var app = Journey.Open(Viewer.Definition, new SimulatorOptions { Scene = "heart", Platform = platform, Device = device });

        Assert.Equal(drawn, ImmediateGui.Covers(new Vec2(60, Screen.Height - 60)));
    }
}
