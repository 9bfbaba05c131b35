/*
 * Builds check boxes, radio buttons, switches and list boxes on a canvas, clicks them through
 * their interactables, and checks what they report and show. Callbacks write into Heard in the
 * order they fire, so the expected lists fix the order of events as well as their number. Many
 * widgets report or animate only as frames pass, so tests step the engine or call Settle before
 * asserting, and clear Heard when first-frame reports are not the subject.
 */
using QuarvSDK.InputModule;
using QuarvSDK.Toolkit.UI;

namespace QuarvSDK.Tests;

public sealed class BoundWidgetTests : WidgetBench
{
    [Fact]
    public void A_check_box_reports_its_value_in_its_first_frame_and_then_each_value_written()
    {
        var box = Canvas.BoundCheckBox("Labels", isOn: true, on => Heard.Add($"{on}"));
        Engine.Step();
        Assert.Equal(["True"], Heard);
        Assert.True(box.Get<Animator>()!.GetBool("On"));
        // More frames without a change must not repeat the first report.
        Engine.Run(0.3);
        Assert.Single(Heard);

        box.isOn = false;
        Engine.Step();
        // Writing the value it already has is silent, so a single "False" is heard.
        box.isOn = false;
        Engine.Step();
        Assert.Equal(["True", "False"], Heard);
        Assert.False(box.Get<Animator>()!.GetBool("On"));
    }

    [Fact]
    public void The_tick_of_a_check_box_and_the_dot_of_a_radio_button_show_only_while_on()
    {
        var box = Canvas.BoundCheckBox("Labels");
        var group = RadioGroup();
        // The signs change opacity over time, so they are read after the animation has come to
        // rest.
        Settle();
        float Sign(SceneObject row) => OpacityOf(row.Find("Mark/Sign")!);
        Assert.Equal([0f, 1f, 0f, 0f], new[] { box.Owner, group.Owner.Find("Front")!, group.Owner.Find("Side")!, group.Owner.Find("Back")! }.Select(Sign));

        box.isOn = true;
        Click(group.Owner.Find("Back")!);
        Settle();
        Assert.Equal([1f, 0f, 0f, 1f], new[] { box.Owner, group.Owner.Find("Front")!, group.Owner.Find("Side")!, group.Owner.Find("Back")! }.Select(Sign));
    }

    [Fact]
    public void A_check_box_group_reports_the_box_and_lets_several_be_on()
    {
        string[] names = ["Arteries", "Veins", "Nerves"];
        var group = Canvas.BoundCheckBoxGroup(names, (index, on) => Heard.Add($"{(on ? "selected" : "deselected")} {index}"));
        // These handlers join before the first frame and after the group's own, so each box's
        // first report is caught, and the group's line comes before the box's.
        foreach (var box in group.Owner.GetAllInChildren<QuarvUICheckBoxButton>())
            box.OnValueChanged.Add(on => Heard.Add($"{box.Owner.Name} {on}"));
        Engine.Step(2);

        // Each box told its value once it was shown.
        Assert.Equal(["deselected 0", "Arteries False", "deselected 1", "Veins False", "deselected 2", "Nerves False"], Heard);
        Heard.Clear();
        Click(group.Owner.Find("Nerves")!);
        Click(group.Owner.Find("Arteries")!);
        Assert.Equal(["selected 2", "Nerves True", "selected 0", "Arteries True"], Heard);
        // The second click left the first box on, which a radio group would not allow.
        Assert.All(new[] { "Nerves", "Arteries" }, name => Assert.True(group.Owner.Find(name)!.Require<QuarvUICheckBoxButton>().IsOn));
    }

    [Fact]
    public void A_radio_group_moves_its_choice_and_a_click_on_the_choice_changes_nothing()
    {
        var group = RadioGroup();
        Click(group.Owner.Find("Side")!);
        // The repeated click adds nothing to the list. In the first one, the old choice is given
        // up before the new one is announced.
        Click(group.Owner.Find("Side")!);

        Assert.Equal(["deselected 0", "Front False", "selected 1", "Side True"], Heard);
        Assert.Equal([false, true, false], group.Owner.GetAllInChildren<QuarvUIRadioButton>().Select(button => button.IsOn));
    }

    [Fact]
    public void A_click_on_a_member_of_a_disabled_radio_group_only_turns_that_member_on()
    {
        var group = RadioGroup();
        // With the group disabled nobody moves the choice: Front is not deselected and no value
        // change is heard from the members, just the selection of index 2.
        group.Enabled = false;
        Click(group.Owner.Find("Back")!);

        Assert.Equal(["selected 2"], Heard);
        Assert.True(group.Owner.Find("Back")!.Require<QuarvUIRadioButton>().IsOn);
        Assert.Equal(0, Log.ExceptionCount);
    }

    [Fact]
    public void A_radio_button_on_its_own_turns_on_and_off()
    {
        var button = SceneObject.Build(() => Canvas.Column().BoundRadioGroup(["Alone"], chosen: -1).Owner.Find("Alone")!);
        // Removes the group and registers the button without one, so that it has to handle clicks
        // by itself.
        button.Parent!.Require<QuarvUIRadioButtonGroup>().DestroyNow();
        button.Require<QuarvUIRadioButton>().RegisterForRadioGroup(0, null!);
        button.Require<QuarvUIRadioButton>().OnValueChanged.Add(on => Heard.Add($"{on}"));
        Engine.Step(2);

        Click(button);
        // Without a group a second click turns the button off again, whereas inside one it would
        // be ignored.
        Click(button);
        Assert.Equal(["True", "False"], Heard);
    }

    [Fact]
    public void A_switch_reports_on_every_click_and_every_showing()
    {
        var toggle = Canvas.BoundToggle("Sound on", "Sound off", onChange: on => Heard.Add($"{on}"));
        Engine.Step(2);
        Click(toggle.Owner);
        Assert.Equal("Sound on", toggle.q_ToggleText!.Text);
        (toggle.Owner.Active, toggle.Owner.Active) = (false, true);
        // The click turned the switch on and reported True; hiding and showing its owner reports
        // the same True once more.
        Engine.Step();

        Assert.Equal(["True", "True"], Heard);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("check box")]
    [InlineData("radio button")]
    [InlineData("switch")]
    public void A_widget_whose_interactable_is_off_ignores_clicks(string kind)
    {
        // Side is used for the radio button because Front is already chosen, and a click on it
        // would change nothing even with the interactable on.
        var widget = kind switch
        {
            "button" => Canvas.BoundButton("Reset", () => Heard.Add("click")).Owner,
            "check box" => Canvas.BoundCheckBox("Labels", onChange: on => Heard.Add($"{on}")).Owner,
            "radio button" => Canvas.BoundRadioGroup(["Front", "Side"], chosen: 0, index => Heard.Add($"{index}")).Owner.Find("Side")!,
            _ => Canvas.BoundToggle("On", "Off", onChange: on => Heard.Add($"{on}")).Owner,
        };
        Engine.Step(2);
        // Drops what the widgets reported on being shown, so that anything heard later comes from
        // the click.
        Heard.Clear();

        widget.Require<QuarvInteractable>().SetEnable(false);
        Click(widget);
        Assert.Empty(Heard);
    }

    [Theory]
    [InlineData(3, 5, 3)]
    [InlineData(3, 1, 3)]
    [InlineData(2, 3, 2)]
    [InlineData(5, 3, 5)]
    public void A_list_box_shows_one_item_per_option_of_the_list_it_loads(int loaded, int children, int shown)
    {
        var dropdown = Canvas.BoundDropDown(["Heart", "Brain", "Lungs"]);
        var content = dropdown.contentScroll!.content!;
        // The list box starts with three rows, so this adds some only when the case asks for more;
        // with 1 the three stay.
        while (content.Owner.Children.Count < children)
            dropdown.AddNewOption(content.Owner.Children.Count, "Spare");
        Engine.Step();

        var names = new[] { "Heart", "Brain", "Lungs", "Liver", "Skin" }[..loaded];
        dropdown.LoadFromList(names, 1);
        var items = content.Owner.Children.Where(child => child.Active).Select(child => child.Require<QuarvDropDownItem>()).ToList();
        Assert.Equal(names, items.Select(item => item.prim!.Text));
        // Rows are reused: loading 3 names into 5 rows hides two and keeps them, loading 5 into 3
        // creates two more.
        Assert.Equal(Math.Max(shown, children), content.Owner.Children.Count);
        Assert.Equal("Brain", dropdown.label!.Text);
    }

    [Fact]
    public void A_list_box_without_options_still_shows_that_it_is_disabled()
    {
        var dropdown = Canvas.BoundDropDown([]);
        // Disabled and shown again with no option to choose, the list box must still reach its
        // disabled animation state in the time that follows.
        dropdown.Enabled = false;
        (dropdown.Owner.Active, dropdown.Owner.Active) = (false, true);
        Engine.Run(0.3);
        Assert.Equal(Quarv2DDropDown.DisabledTrigger, dropdown.Get<Animator>()!.StateName);
    }

    [Fact]
    public void A_list_box_reports_a_new_choice_once_and_chooses_the_first_again_when_enabled()
    {
        var dropdown = Canvas.BoundDropDown(["Heart", "Brain"], index => Heard.Add($"{index}"));
        Engine.Step(2);
        var items = dropdown.contentScroll!.content!.Owner.GetAllInChildren<QuarvDropDownItem>();

        dropdown.OnSelectClicked(null);
        Assert.True(dropdown.isExpanded);
        // The first item is already chosen, so clicking it closes the list without a report.
        items[0].OnSelectClicked(null);
        Assert.False(dropdown.isExpanded);
        items[1].OnSelectClicked(null);
        dropdown.SetEnable(false);
        Engine.Step();
        // Enabling goes back to the first option and reports it, which gives the last "0" after
        // the "1" of the click.
        dropdown.SetEnable(true);
        Engine.Step();

        Assert.Equal(["0", "1", "0"], Heard);
        Assert.Equal(("Heart", true, false), (dropdown.label!.Text, items[0].isSelected, items[1].isSelected));
    }

    /// <summary>
    /// Handlers are attached before the two frames run, and those frames leave Heard empty, so
    /// callers can compare the list without clearing it.
    /// </summary>
    private QuarvUIRadioButtonGroup RadioGroup()
    {
        var group = Canvas.BoundRadioGroup(["Front", "Side", "Back"], chosen: 0);
        foreach (var button in group.Owner.GetAllInChildren<QuarvUIRadioButton>())
            button.OnValueChanged.Add(on => Heard.Add($"{button.Owner.Name} {on}"));
        group.OnItemSelected.Add(index => Heard.Add($"selected {index}"));
        group.OnItemDeselected.Add(index => Heard.Add($"deselected {index}"));
        Engine.Step(2);
        return group;
    }

    /// <summary>
    /// Calls the interactable directly, without a pointer, and lets one frame pass so that the
    /// widget can react.
    /// </summary>
    private void Click(SceneObject widget)
    {
        widget.Require<QuarvInteractable>().OnSelectClicked(null!);
        Engine.Step();
    }
}
