/*
 * Checks how keys, typed text, pastes, compositions and assignments from code change a text field,
 * its selection, its label and the events it raises. The usual path is to set up text and caret
 * with Edit, play a script with Press or Paste, then compare Marked, Field.Text or the events
 * collected in Heard. Some tests bound the bytes allocated on the current thread instead, to catch
 * work that grows with the text. The last two play random input and check rules that must hold
 * after each step. Field options are set before Edit, so the edit starts under them.
 */
using System.Text;
using System.Text.RegularExpressions;
using CsCheck;
using QuarvSDK.Toolkit.UI;

namespace QuarvSDK.Tests.TextField;

/// <summary>
/// In marked text "|" is the caret, "[" the selection's anchor and "]" its moving end, so "]ab[" is
/// selected backwards, with the focus at the start. Text given to Edit without a mark starts out
/// wholly selected, which is why typing x over "brain" leaves "x|". Press scripts are split at
/// spaces, and an apostrophe starts text to type.
/// </summary>
public class KeyEditingTests : FieldBench
{
    /// <summary>
    /// On one line Up and Down go to the text's ends: from "ab|cd", Shift+Down selects "cd", Ctrl+X
    /// leaves "ab|", Up gives "|ab" and Ctrl+V "cd|ab". With tags, Backspace and Delete take the
    /// nearest visible character and leave the tags standing. An emoji joined from several code
    /// points goes as one character.
    /// </summary>
    [Theory]
    [InlineData("brain", "End Left Left Backspace 'u", "bru|in")]
    [InlineData("brain", "'x", "x|")]
    [InlineData("|", "'abc Backspace Left Backspace 'x Delete", "x|")]
    [InlineData("hello wo|rld", "Ctrl+Left", "hello |world")]
    [InlineData("|hello world", "Ctrl+Shift+Right", "[hello ]world")]
    [InlineData("ab|cd", "Shift+Home Right", "ab|cd")]
    [InlineData("ab|cd", "Shift+Down Ctrl+X Up Ctrl+V", "cd|ab")]
    [InlineData("ab|", "Ctrl+Shift+A Tab", "ab|")]
    [InlineData("ab|", "Ctrl+A", "]ab[")]
    [InlineData("a😀|b", "Backspace", "a|b")]
    [InlineData("a👨‍👩‍👧|b", "Backspace", "a|b")]
    [InlineData("a|👨‍👩‍👧b", "Delete", "a|b")]
    [InlineData("a|👨‍👩‍👧b", "Right", "a👨‍👩‍👧|b")]
    [InlineData("a|😀b", "Shift+Right", "a[😀]b")]
    [InlineData("a<b>b</b>|c", "Backspace", "a|<b></b>c")]
    [InlineData("|a<b>b</b>c", "Right Shift+Right Delete", "a<b>|</b>c")]
    [InlineData("a<b>b</b>", "Delete", "|")]
    public void Keys_edit_a_line_even_when_they_share_a_frame(string start, string keys, string expected)
    {
        Edit(start);
        Press(keys);
        Assert.Equal(expected, Marked);
    }

    /// <summary>
    /// Home and End stop at the wrapped row, here broken before "three", not at the paragraph. Up
    /// from the first row goes to the text's start, and a move to a shorter row stops at that row's
    /// end.
    /// </summary>
    [Theory]
    [InlineData("ab|", "Return 'c", "ab\nc|")]
    [InlineData("abcd\nx\nabc|d", "Up", "abcd\nx|\nabcd")]
    [InlineData("ab|cd\nefgh", "Shift+Down", "ab[cd\nef]gh")]
    [InlineData("ab|cd\nefgh", "Up", "|abcd\nefgh")]
    [InlineData("one two th|ree", "Home", "one two |three")]
    [InlineData("o|ne two three", "End", "one two| three")]
    [InlineData("|1\n2\n3\n4\n5\n6", "PageDown", "1\n2\n3\n4\n|5\n6")]
    public void Keys_move_through_wrapped_and_broken_lines(string start, string keys, string expected)
    {
        Field.LineTypeProp = LineType.MultiLineNewline;
        Edit(start);
        Press(keys);
        Assert.Equal(expected, Marked);
    }

    [Fact]
    public void A_masked_emoji_goes_whole_although_each_of_its_units_has_an_asterisk()
    {
        Field.ContentTypeProp = ContentType.Password;
        Edit("a😀|b😀c");
        // Backspace gives "a|b😀c", Right "ab|😀c" and Delete "ab|c". The emoji is two UTF-16 units
        // and so two asterisks, yet each key takes both.
        Press("Backspace Right Delete");

        Assert.Equal("ab|c", Marked);
    }

    [Fact]
    public void Markup_can_be_edited_as_text_without_splitting_a_surrogate_pair()
    {
        Field.RichTextEditingAllowed = true;
        Edit("😀<b>|x");
        // The first Backspace removes only ">", the two Lefts pass "b" and "<", and the next
        // Backspace takes the whole emoji.
        Press("Backspace Left Left Backspace Backspace");

        Assert.Equal("|<bx", Marked);
        // Only the two deletions that changed the text are announced; the moves and the last
        // Backspace at the start are silent.
        Assert.Equal(2, Heard.Count);
    }

    // Markup edited as text keeps flags, joined emoji and marks whole, as plain text does.
    [Theory]
    [InlineData("<b>🇫🇷|🇩🇪", "Right", "<b>🇫🇷🇩🇪|")]
    [InlineData("<b>🇫🇷🇩🇪|", "Backspace", "<b>🇫🇷|")]
    [InlineData("|👩\u200D⚕\uFE0F<i>", "Delete", "|<i>")]
    [InlineData("<i>👩\u200D⚕\uFE0F|", "Left", "<i>|👩\u200D⚕\uFE0F")]
    [InlineData("ke\u0301|y", "Left", "k|e\u0301y")]
    [InlineData("ke\u0301|y", "Backspace", "k|y")]
    public void Markup_edited_as_text_steps_over_whole_characters(string marked, string keys, string expected)
    {
        Field.RichTextEditingAllowed = true;
        Edit(marked);
        Press(keys);

        Assert.Equal(expected, Marked);
    }

    [Theory]
    [InlineData("Return", "submit:abc", "abc")]
    [InlineData("Escape", "submit:abc set:ab", "ab")]
    public void A_finishing_key_submits_and_leaves_later_keys_alone(string key, string events, string text)
    {
        Edit("ab|");
        // The trailing d must reach neither the text nor the events, since the key before it has
        // ended the edit. Escape submits "abc" first and then puts back "ab", the text from before
        // the edit.
        Press($"'c {key} 'd");

        Assert.Equal($"key:abc {events}", string.Join(' ', Heard));
        Assert.Equal((text, false, key == "Escape"), (Field.Text, Field.Focused, Field.Canceled));
    }

    [Fact]
    public void Keys_are_no_shortcuts_while_the_field_has_them()
    {
        Edit();
        Assert.True(Keyboard.IsTyping);

        Events.Select(null);
        Engine.Step();
        Assert.False(Keyboard.IsTyping);
    }

    // A one-line field takes no typed break; a pasted or set one stays as it came, and shows as a space on its line.
    // In a multi-line field CR, LF and CR LF typed together are each one line break.
    [Theory]
    [InlineData(ContentType.Standard, "typed", "firstsecondthird", "firstsecondthird")]
    [InlineData(ContentType.Standard, "typed apart", "firstsecondthird", "firstsecondthird")]
    [InlineData(ContentType.Standard, "pasted", "first\nsecond\r\nthird", "first second third")]
    [InlineData(ContentType.Standard, "set", "set by\r code", "set by  code")]
    [InlineData(ContentType.Name, "typed", "Firstsecondthird", "Firstsecondthird")]
    [InlineData(ContentType.Name, "pasted", "Firstsecondthird", "Firstsecondthird")]
    [InlineData(ContentType.IntegerNumber, "typed", "123", "123")]
    [InlineData(ContentType.IntegerNumber, "pasted", "123", "123")]
    [InlineData(ContentType.Autocorrected, "multi-line typed", "first\nsecond\nthird", "first\nsecond\nthird")]
    [InlineData(ContentType.Autocorrected, "multi-line typed apart", "first\nsecond\nthird", "first\nsecond\nthird")]
    [InlineData(ContentType.Autocorrected, "multi-line pasted", "first\nsecond\r\nthird", "first\nsecond\nthird")]
    [InlineData(ContentType.Autocorrected, "multi-line set", "first\rsecond\r\nthird", "first\nsecond\nthird")]
    public void Line_breaks_are_taken_as_the_line_type_says_whether_typed_pasted_or_set(ContentType content, string how, string stored, string shown)
    {
        Field.ContentTypeProp = content;
        if (how.StartsWith("multi-line"))
            Field.LineTypeProp = LineType.MultiLineNewline;
        Edit();
        // Integer fields get digits around the breaks, "set" cases assign the stored text itself,
        // "apart" cases use a lone LF and a lone CR, and the rest mix LF with CR LF. None of the
        // typed texts holds a space, which would end the typed part of the script.
        var text = content == ContentType.IntegerNumber ? "1\n2\r\n3" : how.EndsWith("set") ? stored
            : how.EndsWith("apart") ? "first\nsecond\rthird" : "first\nsecond\r\nthird";
        if (how.Contains("typed"))
            Press("'" + text);
        else if (how.EndsWith("pasted"))
            Paste(text);
        else
            Field.Text = text;
        Engine.Step();

        Assert.Equal(stored, Field.Text);
        // Rebuilds what each laid-out row shows from its characters, whose Last index is
        // inclusive. The end marker, CRs and a row's closing LF are dropped, so joining rows with
        // LF compares only visible text and row breaks.
        var lines = Label.Layout.Lines.ToArray().Select(line => string.Concat(Label.Layout.Characters[line.First..(line.Last + 1)].ToArray()
            .Select(character => Label.Text.Substring(character.Index, character.Length)))).Select(line => line.Replace(Marker, "").Replace("\r", "").TrimEnd('\n'));
        Assert.Equal(shown, string.Join('\n', lines));
    }

    [Fact]
    public void A_paste_skips_control_characters_and_announces_each_of_the_others()
    {
        Edit();
        Paste("a\u0001\nb");
        // U+0001 leaves no trace and no event, while the line feed is kept even though the field
        // has not been made multi-line.
        Assert.Equal(["key:a", "key:a\n", "key:a\nb"], Heard);
    }

    [Fact]
    public void A_huge_paste_copies_the_text_only_a_few_times()
    {
        // Listeners are removed so that the strings handed to them do not count towards the
        // allocation.
        Field.Settings.valueChanged.RemoveAll();
        Field.ContentTypeProp = ContentType.Alphanumeric;
        Edit("a|b");

        var before = GC.GetAllocatedBytesForCurrentThread();
        Clipboard.Text = new string('x', 100_000);
        // Both modifiers are held so that the press counts as paste whether the shortcut is read
        // from Control or Command.
        Field.ProcessEvent(new KeyPress(Key.V, Modifiers: KeyModifiers.Control | KeyModifiers.Command));

        // One copy of the text takes about 200,000 bytes, so the limit leaves room for some ten,
        // the clipboard string included. A copy for each pasted character would go far beyond it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2_000_000);
        Assert.Equal((100_002, 'b'), (Field.Text.Length, Field.Text[^1]));
    }

    [Fact]
    public void A_long_text_event_costs_about_what_the_same_paste_costs()
    {
        // An input method or the phone hands over the whole text at once; it arrives as one press per character.
        Field.Settings.valueChanged.RemoveAll();
        var text = new string('x', 10_000);
        // Tuple items are evaluated in order, so the paste is measured first and the text checked
        // below is the typed one. Edit runs before the count starts and is not part of either
        // cost.
        var (pasted, typed) = (Cost(() => Paste(text)), Cost(() => Press("'" + text)));

        Assert.Equal(text.Length, Field.Text.Length);
        Assert.InRange(typed, 0, 3 * pasted);

        long Cost(Action put)
        {
            Edit();
            var before = GC.GetAllocatedBytesForCurrentThread();
            put();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void A_long_line_costs_each_key_the_same_and_still_edits_and_shows_the_whole_text()
    {
        Field.RichText = false;
        var text = string.Concat(Enumerable.Range(0, 20_000).Select(i => (char)('a' + i % 26)));
        Edit("|" + text);
        // X goes to the end and Y to the start, then Right and Backspace remove the first "a".
        // From just before X, Shift+Home selects all that precedes it and Delete leaves "|X",
        // which proves that the selection reached text outside the label.
        Press("End 'X Home 'Y Right Backspace End Left Shift+Home Delete");

        Assert.Equal("|X", Marked);
        Press("'" + text + " Shift+Home");
        Assert.Equal((20_000, 0), (Field.SelectionStringAnchorPosition, Field.SelectionStringFocusPosition));
        Press("Shift+Right");
        Assert.Equal((20_000, 1), (Field.SelectionStringAnchorPosition, Field.SelectionStringFocusPosition));
        Press("Ctrl+A Delete 'X");
        Press("'" + text + " End");
        // ToArray plays the keys here, before the checks. The text is X, the letters and a caret
        // at the end: Backspace and Z swap the last letter, and Home with Delete removes the X.
        var keys = new[] { "Backspace", "'Z", "Left", "Home", "Delete", "End" }.Select(Cost).ToArray();

        Assert.Equal(text[..^1] + "Z", Field.Text);
        // The label may hold only a stretch of the 20,000 characters, and each key may allocate
        // about ten copies of the text at 40,000 bytes each.
        Assert.InRange(Label.Text.Length, 2, 4_000);
        Assert.All(keys, bytes => Assert.InRange(bytes, 0, 400_000));
        Assert.InRange(Caret.Quads.Extent.X + Label.Rect.Offset.X, -25, 25);

        long Cost(string key)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Press(key);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>
    /// With limit 3, "abc" loses its selected c, takes x and refuses y, and is announced once as
    /// "abx". "abcde" loses e but is still too long for x, so only the removal is announced. A
    /// refused character alone raises nothing.
    /// </summary>
    [Theory]
    [InlineData("abc|", "Shift+Left 'xy", "key:abx")]
    [InlineData("abcde|", "Shift+Left 'x", "key:abcd")]
    [InlineData("abc|", "'x", "")]
    public void The_character_limit_holds_for_typing_and_a_removed_selection_is_announced(string start, string keys, string events)
    {
        Field.CharacterLimit = 3;
        Edit(start);
        Press(keys);
        Assert.Equal(events, string.Join(' ', Heard));
    }

    [Fact]
    public void A_read_only_field_can_be_copied_from_and_set_by_code_but_by_no_keyboard()
    {
        Field.ReadOnly = true;
        Edit("fixed");
        // Ctrl+X still copies the selected text to the clipboard but removes nothing.
        Press("Ctrl+X 'a Backspace Delete Ctrl+V");
        ((IKeyboardInput)Field).Text = "typed";

        Assert.Equal(("fixed", "fixed"), (Field.Text, Clipboard.Text));
    }

    [Fact]
    public void A_composition_shows_at_the_caret_until_it_is_committed()
    {
        Edit("a|b");
        InputFeed.Composition("ka");
        Engine.Step();
        // The composition is only in the label, not in Field.Text. CaretPosition counts label
        // characters, so a plus "ka" gives 3.
        Assert.Equal(("ab", "akab" + Marker, 3), (Field.Text, Label.Text, Field.CaretPosition));

        Press("'か");
        Assert.Equal(("aか|b", "aかb" + Marker), (Marked, Label.Text));
    }

    [Fact]
    public void No_keys_on_a_long_line_lose_text_or_show_another_than_the_text_around_the_caret()
    {
        Field.RichText = false;
        // One repeat is 14 UTF-16 units, so inserting the caret at a multiple of 14 never splits a
        // character. The 430 repeats make 6,020 units, more than the label holds, and mix both
        // directions, CR LF, a surrogate pair and a joined cluster.
        var line = string.Concat(Enumerable.Repeat("ab שלום\r\n😀क्ष", 430));
        var key = Gen.OneOf("Left Right Home End Backspace Delete 'x 'ש Shift+Left Shift+Home Shift+End Ctrl+Left Ctrl+Right".Split(' '));
        Gen.Select(Gen.Int[0, 430], key.Array[1, 30]).Sample(
            (repeat, keys) =>
            {
                Edit(line.Insert(repeat * 14, "|"));
                foreach (var chord in keys)
                {
                    // Read before the key is pressed, because the press changes both the text and
                    // the selection that the check on deletion compares with.
                    var (anchor, focus) = (Field.SelectionStringAnchorPosition, Field.SelectionStringFocusPosition);
                    var (before, start, end) = (Field.Text, Math.Min(anchor, focus), Math.Max(anchor, focus));
                    Press(chord);

                    // What a key removes is the selection, or what lies next to the caret.
                    Assert.Empty(Engine.TakeExceptions());
                    Assert.InRange(Field.StringPosition, 0, Field.Text.Length);
                    // A selection must go exactly and nothing else with it; without one, a key may
                    // remove at most 8 units.
                    if (chord is "Backspace" or "Delete")
                        Assert.True(start < end ? Field.Text == before.Remove(start, end - start) : before.Length - Field.Text.Length <= 8, chord);
                    // Offset and ShownEnd bound the stretch in the label, which must contain the
                    // caret and match the same range of the full text.
                    var editor = ((ITextField)Field).Editor;
                    var (from, to) = (editor.Selection.Offset, editor.Selection.ShownEnd);
                    Assert.InRange(Field.SelectionStringAnchorPosition, from, to);
                    Assert.Equal(Field.Text[from..to], editor.Shown);
                    // EnumerateRunes gives the replacement character for a lone surrogate, so this
                    // fails if a key splits an emoji.
                    Assert.True(Field.Text.EnumerateRunes().All(rune => rune != Rune.ReplacementChar), chord);
                }
            },
            iter: 100,
            threads: 1);
    }

    [Fact]
    public void No_sequence_of_inputs_throws_or_leaves_the_selection_outside_the_text()
    {
        // Includes lone surrogate halves, control characters, unfinished tags and the label's own
        // end marker, since pastes and assignments can bring in any of them.
        var text = Gen
            .OneOf("a", " ", "\n", "\r", "\0", "\u0003", "😀", "\uD83D", "\uDE00", "<b>", "</b>", "<", "<size=9", ">", "-", Marker)
            .Array[0, 12].Select(string.Concat);
        var key = Gen.OneOf("Left Right Up Down Home End PageUp PageDown Backspace Delete Return Escape A X V".Split(' '));
        // Each generated step is an action that runs only when played below, against the state
        // left by the steps before it. Spaces in typed text become underscores because Press would
        // split the script at them, and some positions lie outside the text on purpose.
        var step = Gen.OneOf(
            Gen.Select(Gen.OneOf("", "Shift+", "Ctrl+", "Ctrl+Shift+"), key, (held, name) => Step(() => Press(held + name))),
            Gen.Select(text, key, (typed, name) => Step(() => Press($"'{typed.Replace(' ', '_')} {name}"))),
            text.Select(value => Step(() => Paste(value))),
            text.Select(value => Step(() => Field.Text = value)),
            text.Select(value => Step(() => InputFeed.Composition(value))),
            Gen.Select(Gen.Int[-20, 70], Gen.Int[-20, 50], (x, y) => Step(() => PressAt(x, y))),
            Gen.Int[-3, 40].Select(index => Step(() => Field.SelectionFocusPosition = index)),
            Gen.Int[-3, 40].Select(index => Step(() => Field.SelectionStringAnchorPosition = index)));

        Gen.Select(Gen.Enum<ContentType>(), Gen.Enum<LineType>(), Gen.Bool, Gen.Int[0, 3], step.Array[1, 25]).Sample(
            (content, lines, editsMarkup, limit, steps) =>
            {
                (Field.LineTypeProp, Field.ContentTypeProp) = (lines, content);
                (Field.RichTextEditingAllowed, Field.Settings.lineLimit, Field.CharacterLimit) = (editsMarkup, limit, 9 * limit);
                Edit();
                foreach (var play in steps)
                {
                    // An earlier Return or Escape may have ended the edit, so the field is
                    // activated again before each step.
                    Field.ActivateInputField();
                    play();
                    // Clears a composition the step may have left, as its text would show in the
                    // label and break the comparison with Field.Text.
                    InputFeed.Composition("");
                    Engine.Step();

                    Assert.Empty(Engine.TakeExceptions());
                    Assert.InRange(Field.StringPosition, 0, Field.Text.Length);
                    // The label ends with the marker, so its last character index is still a valid
                    // position, the one after the text.
                    Assert.InRange(Field.SelectionAnchorPosition, 0, Label.Layout.Characters.Length - 1);
                    Assert.InRange(Field.SelectionFocusPosition, 0, Label.Layout.Characters.Length - 1);
                    // The expected label keeps the text's length in units: an emoji in a password
                    // is two asterisks, and CR LF on one line is a space and a zero-width space.
                    // That pair is replaced before lone breaks, or it would turn into two spaces.
                    var shown = Field.InputTypeProp == InputType.Password ? new string('*', Field.Text.Length)
                        : Field.MultiLine ? Regex.Replace(Field.Text, "\r(?!\n)", "\n")
                        : Regex.Replace(Field.Text.Replace("\r\n", " \u200B"), "[\r\n]", " ");
                    Assert.Equal(shown + Marker, Label.Text);
                }
            },
            iter: 1000,
            threads: 1);

        // Gives each lambda the type Action, so all the generators share one element type, even
        // where the body is an assignment that has a value.
        static Action Step(Action play) => play;
    }
}
