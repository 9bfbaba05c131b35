/*
 * Opens dialogs and error boxes, clicks their buttons, and checks the labels shown, the answers
 * given and the closing. Answers and close callbacks go into Heard in the order they arrive.
 */
using QuarvSDK.Toolkit.UI;

namespace QuarvSDK.Tests;

public sealed class DialogTests : WidgetBench
{
    [Theory]
    [InlineData(DialogButtonType.None, "")]
    [InlineData(DialogButtonType.Close, "Close")]
    [InlineData(DialogButtonType.OK | DialogButtonType.Close, "Close OK")]
    [InlineData(DialogButtonType.Yes | DialogButtonType.No | DialogButtonType.Cancel, "Cancel Yes")]
    public void A_reopened_dialog_shows_its_first_two_flags(DialogButtonType flags, string expected)
    {
        var dialog = Canvas.DialogueBox();
        // The first opening leaves an Accept button and an old title behind, which the second must
        // replace.
        QuarvDialogAbstractBase.OpenDialogue(dialog.Owner, DialogButtonType.Accept, "First", "");
        QuarvDialogAbstractBase.OpenDialogue(dialog.Owner, flags, "Title", "Message");

        var texts = dialog.Owner.GetAllInChildren<Label>().Select(label => label.Text);
        Assert.Equal($"Title Message {expected}".Trim(), string.Join(' ', texts));
    }

    [Fact]
    public void A_dialog_with_too_few_buttons_still_closes_with_its_own_data()
    {
        var dialog = Canvas.DialogueBox(flag => Heard.Add($"{flag}"));
        // With one button left for two flags, Yes gets it and No has none; the dialog must still
        // answer.
        dialog.Owner.Find("ButtonParent/Second")!.DestroyNow();
        var data = new DialogueBoxData { Buttons = DialogButtonType.Yes | DialogButtonType.No };
        // Compares by reference with the data passed in. This callback runs before the answer,
        // hence "True" ahead of "Yes".
        dialog.OnClosed = closed => Heard.Add($"{closed == data}");
        QuarvDialogAbstractBase.OpenDialogue(dialog.Owner, data);
        Click(dialog.GetInChildren<QuarvUIPrimaryButton>()!);

        Assert.Equal(["True", "Yes"], Heard);
        Assert.False(dialog.Owner.Active);
    }

    [Fact]
    public void An_error_box_answers_once_each_time_it_is_shown()
    {
        // Reads the title at the moment of the answer, so a leftover answer from the first showing
        // would repeat "First".
        var box = Canvas.ErrorBox(() => Heard.Add(Canvas.GetInChildren<Label>()!.Text));
        foreach (var title in new[] { "First", "Second" })
        {
            box.Show(title, "Message");
            Settle();
            Assert.Equal(1, OpacityOf(box.Owner));
            Click(box.closeButton!);
            Assert.False(box.Owner.Active);
        }

        Assert.Equal(["First", "Second"], Heard);
    }
}
