/*
 * Checks the board that shows notices about files and the store behind it. Notices are posted to
 * the static FileNotices, and after stepping the engine the tests read the lines from the label of
 * the board's Complaint panel. Two boards may be present at once, in which case one that gives way
 * leaves the file notices to the other.
 */
namespace Quarv.Engine.Tests;

public sealed class FileNoticeBoardTests : UiStage
{
    [Fact]
    public void A_board_that_gives_way_shows_only_its_own_lines_while_another_stands_and_the_files_once_it_goes()
    {
        var overlay = new SceneObject("Host").Overlay("Overlay");
        var fallback = overlay.Owner.Child("Fallback").Add(new FileNoticeBoard { GivesWay = true, Own = ["Nothing draws."] });
        var standing = Canvas.Owner.Child("Notices").Add<FileNoticeBoard>();
        FileNotices.Post("a.json", "a.json is missing or damaged.");
        Engine.Step(2);

        Assert.Equal(["Nothing draws."], Shown(fallback));
        Assert.Equal(["a.json is missing or damaged."], Shown(standing));

        // Once the other board is inactive, the fallback adds the file notices below its own
        // lines.
        standing.Owner.Active = false;
        Engine.Step(2);
        Assert.Equal(["Nothing draws.", "a.json is missing or damaged."], Shown(fallback));
    }

    [Fact]
    public void A_board_in_the_world_draws_over_everything_else_there()
    {
        var board = Canvas.Owner.Child("Notices").Add<FileNoticeBoard>();
        var labels = new SceneObject("Labels").Add(new Canvas { OnTop = true, SortingOrder = 100 });
        FileNotices.Post("a.json", "a.json is missing or damaged.");
        Engine.Step(2);

        var drawn = board.Owner.Find("Complaint")!.GetInParents<Canvas>()!;
        Assert.True(drawn.OnTop);
        // Tuples compare by layer first and by order only when the layers are equal, so the board
        // may win through either.
        Assert.True((drawn.SortingLayer, drawn.SortingOrder).CompareTo((labels.SortingLayer, labels.SortingOrder)) > 0);
    }

    [Fact]
    public void The_applications_words_about_a_file_replace_a_loaders_and_are_told_like_a_new_notice()
    {
        var board = Canvas.Owner.Child("Notices").Add<FileNoticeBoard>();
        List<string> heard = [];
        // Posted is static, so the handler is removed in the finally block even when a step
        // throws; otherwise it would go on hearing notices from later tests.
        FileNotices.Posted += heard.Add;
        try
        {
            FileNotices.PostReplaceable("heart.glb", "heart.glb is missing or damaged.");
            FileNotices.PostReplaceable("brain.glb", "brain.glb is missing or damaged.");
            // The same words again make no new notice, so brain.glb is heard of once. The new
            // words for heart.glb below are announced and take over its old place in the list. A
            // second Post for that file, after the application has already spoken, is ignored.
            FileNotices.Post("brain.glb", "brain.glb is missing or damaged.");
            Engine.Step(2);
            FileNotices.Post("heart.glb", "heart.glb is missing or damaged. Restore it to the Content folder.");
            FileNotices.Post("heart.glb", "Said once already.");
            Engine.Step(2);
        }
        finally
        {
            FileNotices.Posted -= heard.Add;
        }

        Assert.Equal(["heart.glb is missing or damaged.", "brain.glb is missing or damaged.", "heart.glb is missing or damaged. Restore it to the Content folder."], heard);
        Assert.Equal(["heart.glb is missing or damaged. Restore it to the Content folder.", "brain.glb is missing or damaged."], Shown(board));
    }

    /// <summary>
    /// A missing or inactive panel counts as no lines at all.
    /// </summary>
    private static string[] Shown(FileNoticeBoard board) =>
        board.Owner.Find("Complaint") is { Active: true } panel ? panel.GetInChildren<Label>()!.Text.Split('\n') : [];
}
