using Quarv.Simulator.Service;
using Quarv.Testing;
using QuarvSDK.InputModule;

namespace Quarv.Simulator.Tests;

public class DeskTests
{
    private readonly List<string> heard = [];

    [Theory]
    [InlineData(HeadsetModel.Glasses, false, InputMethod.Controller)]
    [InlineData(HeadsetModel.Glasses, true, InputMethod.Controller)]
    [InlineData(HeadsetModel.Glasses, false, InputMethod.Phone)]
    [InlineData(HeadsetModel.Headset, true, InputMethod.Controller)]
    [InlineData(HeadsetModel.Viewer, true, InputMethod.Controller)]
    public void The_pointer_stays_under_the_mouse_through_head_turns_recenters_and_resizes(HeadsetModel device, bool stereo, InputMethod input)
    {
        using var app = Journey.Stage(BuildPanel, new SimulatorOptions { Device = device, Stereo = stereo, Input = input });

        CheckAcrossTheView();
        app.Hold(Key.Right, 0.3);
        CheckAcrossTheView();
        app.Hold(Key.H, 1.2);
        CheckAcrossTheView();
        Screen.Resize(900, 1000);
        CheckAcrossTheView();

        void CheckAcrossTheView()
        {
            app.Wait(1);

            // Not just beside the ball, which hides from the hand what the eye sees there.
            foreach (var place in (Vec2[])[new(0.12f, 0.85f), new(stereo ? 0.25f : 0.5f, 0.5f), stereo ? new(0.36f, 0.2f) : new(0.97f, 0.03f)])
            {
                app.MoveMouse(Screen.Size * place);
                Assert.InRange(Vec2.Distance(Mouse.Position, Sight.PixelOf(QuarvPointerManager.Instance!.Result!.End.Point)), 0, 2);
            }
        }
    }

    [Theory]
    [InlineData(true, 1 / 60.0)]
    [InlineData(true, 0.7)]
    [InlineData(false, 1 / 60.0)]
    public void A_click_in_the_frame_of_the_move_lands_within_three_frames_however_slow_they_are(bool stepped, double frameTime)
    {
        using var app = new Journey(new SdkProgram("Desk", "desk", [new Scene("desk", QuarvSDK.SdkTemplates.Install + (Action)BuildPanel)]), new() { Stepped = stepped });
        app.Wait(1);
        app.Service.Flush();
        app.Wait(1);

        InputFeed.MouseTo(Sight.PixelOf(Sight.CenterOf(app.Find("Corner"))));
        InputFeed.MouseDown();
        InputFeed.MouseUp();
        InputFeed.MouseTo(Screen.Size / 2);
        app.Engine.Step(3, frameTime);

        Assert.Equal(["down", "click"], heard.Where(what => what != "up"));
    }

    [Fact]
    public void Two_clicks_in_one_frame_are_two_clicks()
    {
        using var app = Journey.Stage(BuildPanel);
        app.Hover("Corner");

        InputFeed.MouseDown();
        InputFeed.MouseUp();
        app.Click();

        Assert.Equal("down up click down up click", string.Join(' ', heard));
    }

    [Fact]
    public void Minimising_in_the_middle_of_a_press_leaves_no_button_held()
    {
        using var app = Journey.Stage(BuildPanel);
        app.Hover("Corner");
        InputFeed.MouseDown();
        app.Step(3);

        App.SetPaused(true);
        InputFeed.ReleaseAll();
        app.Step(3);
        App.SetPaused(false);
        app.Wait(1);

        Assert.False(QuarvInteractionManager.Instance!.GetCurrentSource()!.TryGetSelect());
        Assert.Contains("up", heard);
    }

    private void BuildPanel()
    {
        var canvas = new SceneObject("Stage").Canvas("Panel", 2).Pointable();
        canvas.Child("Corner").Size(80, 48).At(Alignment.TopLeft, 24, -24).Background(Palette.Surface).Owner.Add(new QuarvInteractable
        {
            InputDown = () => heard.Add("down"),
            InputUp = () => heard.Add("up"),
            InputClicked = () => heard.Add("click"),
        });
        new SceneObject("Ball").At(0, 0, 3).Add<HitSphere>();
    }
}
