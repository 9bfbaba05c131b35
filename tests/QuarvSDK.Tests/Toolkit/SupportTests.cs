/*
 * Covers three helpers that work beside the widgets: the animation that raises a focused entry,
 * the tooltip that follows a target, and the view that feeds an image's material. Each test sets
 * up a small scene on the inherited Canvas, lets frames pass and reads transforms, child order or
 * material values, since the helpers do their work during frames.
 */
using QuarvSDK.InputModule;
using QuarvSDK.Toolkit.UI;

namespace QuarvSDK.Tests;

public sealed class SupportTests : WidgetBench
{
    [Fact]
    public void Moving_between_entries_swaps_the_raised_one_and_keeps_their_list_raised()
    {
        var list = Canvas.Child("List").Owner.Add<ScrollView>().Rising();
        var entries = "ABC".Select(name => list.Child($"{name}").Rising().Get<QuarvContentAnimations>()!).ToArray();
        var tint = list.Get<QuarvContentAnimations>()!.hTint = Canvas.Child("Tint").Owner;

        // An enter in the first second is ignored, so its exit has no place to go back to.
        entries[1].OnFocusEnter();
        Engine.Run(1.1);
        // The run outlasts the first second, so a scale of 1 shows that the early enter was
        // dropped and not merely delayed.
        Assert.Equal(1, entries[1].Owner.LocalScale.X);
        entries[1].OnFocusExit();
        Assert.Equal("ABC", Order());

        entries[0].OnFocusEnter();
        Settle();
        // The exit and the next enter fall in the same frame, as when a pointer crosses from one
        // entry to its neighbour. The list must not sink in between.
        entries[0].OnFocusExit();
        entries[1].OnFocusEnter();
        Engine.Run(1.1);
        // The raised entry becomes the last child and A has returned to its own place, hence ACB.
        // The tint is off while something is raised.
        Assert.Equal(("ACB", false), (Order(), tint.Active));
        Assert.Equal([1, 1.1f, 1.1f], new Component[] { entries[0], entries[1], list }.Select(part => part.Owner.LocalScale.X));

        entries[1].OnFocusExit();
        Engine.Run(1.1);
        // With nothing focused, B goes back between its neighbours, the tint returns and the list
        // drops to depth 0.
        Assert.Equal(("ABC", true, 0f), (Order(), tint.Active, list.Owner.LocalPosition.Z));

        string Order() => string.Concat(list.Owner.Children.Select(child => child.Name));
    }

    [Fact]
    public void A_tooltip_sits_under_its_target_and_turns_with_the_head()
    {
        // The tooltip is never handed a camera, so Refresh has to name this one before the frame
        // runs.
        var head = QuarvCameraUtility.Refresh(new SceneObject("Head").Add<Camera>())!.Owner;
        var target = Canvas.Child("Target").Size(100, 40).At(10, 0);
        var tip = Canvas.Child("Tip");
        tip.Owner.Add(new QuarvToolTip { Target = target.Owner, offset = 5 });
        head.Angles = new Vec3(0, 30, 0);
        Engine.Step();

        // x is the target's own. y works out as 0 - 40 - 5 = -45, from the target's height and the
        // offset.
        Assert.Equal(new Vec2(10, -45), tip.Offset);
        Assert.True(Vec3.Angle(head.Forward, tip.Owner.Forward) < 0.1f);
    }

    [Fact]
    public void An_image_view_makes_its_material_and_feeds_it_only_while_active()
    {
        Canvas.Owner.Add<QuarvCanvasUtility>();
        var picture = Canvas.Picture(null);
        var view = picture.Owner.Add(new QuarvImageView { UpdatePerFrame = true, radius = 0.25f });
        Engine.Step(2);
        (view.Enabled, view.radius) = (false, 1);
        // UpdatePerFrame is still on, but the view is disabled, so the new radius of 1 must not
        // reach the material. It keeps the 0.25 from the first two frames.
        Engine.Step(2);

        Assert.Equal(("UI/UI_Master_Shader", 0.25f), (picture.Material!.Shader.Name, picture.Material.GetFloat("_Radius")));
        Assert.False(QuarvStandardShaderUtility.IsUsingQuarvSDKStandardShader(picture.Material));
        Assert.False(QuarvStandardShaderUtility.IsUsingQuarvSDKStandardShader(null));
    }

    /// <summary>
    /// Has no behaviour; it only makes the list's object count as a scroll view.
    /// </summary>
    private sealed class ScrollView : Component, IScrollView;
}
