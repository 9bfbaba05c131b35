/*
 * Places a panel ahead of the origin, turns the head and measures the angle the panel has covered
 * a second later, then checks separately how the follow distance is measured.
 */
using QuarvSDK;
using static AnatomyViewer.Follower.FollowType;

namespace AnatomyViewer.Tests;

public class FollowerTests
{
    /// <summary>
    /// The dock rows pin a dead zone that depends on distance: 40 degrees moves the panel at
    /// distance 2, while 60 does not at distance 1.
    /// </summary>
    [Theory]
    [InlineData(DontFollow, 2, 90, 0, 0)]
    [InlineData(StrictFollow, 2, 90, 89, 91)]
    [InlineData(LazyFollow, 2, 90, 70, 89)]
    [InlineData(DockFollow, 2, 15, 0, 0)]
    [InlineData(DockFollow, 2, 40, 20, 39)]
    [InlineData(DockFollow, 1, 60, 0, 0)]
    [InlineData(DockFollow, 1, 90, 73, 91)]
    public void A_second_after_a_head_turn_the_panel_has_come_this_far(Follower.FollowType type, float distance, float turn, float least, float most)
    {
        using var app = Journey.Stage();
        var follower = Panel(Vec3.Zero, new Follower { followType = type, followDistance = distance }, distance);
        app.Wait(1);
        follower.startFollow = true;
        app.Wait(1);

        // Set again in each pre-update, so the head holds its turn for the whole second.
        QuarvLifecycle.QuarvPreUpdate += () => QuarvTrackerManager.Instance!.GetHeadTransform()!.Angles = Vec3.Up * turn;
        app.Wait(1);

        Assert.InRange(Vec3.Angle(Vec3.Forward, follower.Owner.Position), least, most + 0.1f);
        // Wherever the panel has stopped, its forward must point back to the origin.
        Assert.InRange(Vec3.Angle(follower.Owner.Forward, -follower.Owner.Position), 0, 0.1f);
    }

    [Fact]
    public void The_measured_distance_does_not_depend_on_where_the_parent_stands()
    {
        using var app = Journey.Stage();

        var follower = Panel(Vec3.Forward * 2, new Follower { autoFollowDistance = true }, 1);
        app.Step();

        // The root stands at 2 and the panel 1 further, so the measure is 3, not the local 1.
        Assert.Equal(3, follower.followDistance, 0.01);
    }

    private static Follower Panel(Vec3 parentPosition, Follower follower, float ahead) =>
        new SceneObject("Root") { Position = parentPosition }.Child("Parent").Child("Panel").At(0, 0, ahead).Add(follower);
}
