/*
 * Reads small JSON texts into the pop-up configuration types and checks which values fill in for
 * missing keys, how a repeated template type is handled, and how a toggle is written back. The
 * engine harness is there for its log, which one test searches for a warning.
 */
using QuarvSDK.UI;

namespace QuarvSDK.Tests;

/// <summary>What the two texts of the pop-up configuration turn into when keys are left out or repeated.</summary>
public sealed class PopUpConfigurationTests : IDisposable
{
    private readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_record_with_only_an_id_takes_the_defaults_and_a_button_its_string_for_a_missing_key()
    {
        var record = Json.Read<PopupConfigData>("""
            { "popUpId": "INA001", "interactions": [{ "interactionString": "Okay" }, { "interactionKey": "Yes", "interactionString": "Okay" }] }
            """)!;

        Assert.Equal((false, FollowBehaviours.Static, 0, 0f), (record.isAutoClose, record.followBehaviours, record.priority, record.popUpVisibleDuration));
        Assert.Null(record.transitionData);
        // The first button has no key and takes its string "Okay". The second keeps its own key
        // "Yes", although its string is "Okay" too.
        Assert.Equal(["Okay", "Yes"], record.interactions!.Select(button => button.InteractionKey));
        Assert.All(record.interactions!, button => Assert.Equal((true, false, ButtonType.Primary), (button.dismiss, button.showButtonAppearAnimation, button.type)));
        Assert.True(Json.Read<ToastTransitionData>("{}")!.useCommon);
    }

    [Fact]
    public void A_template_type_listed_twice_ends_the_list_there()
    {
        var settings = Json.Read<SystemUICommonConfigs>("""
            { "popupConfigDataContainer": [{ "type": 1, "templatePath": "A" }, { "type": 0 }, { "type": 1, "templatePath": "B" }, { "type": 3 }] }
            """)!;

        var common = new SystemUICommonDefination(settings);

        // Reading stops at the second entry of type 1, so neither its path "B" nor the entry of
        // type 3 after it is taken. The keys keep the order of the list, 1 before 0.
        Assert.Equal([PopUpTemplateType.FULL, PopUpTemplateType.MINI], common.popupConfigDataContainer.Keys);
        Assert.Equal("A", common.popupConfigDataContainer[PopUpTemplateType.FULL].templatePath);
        Assert.True(engine.Logged("twice"));
    }

    /// <summary>
    /// The text is compared character by character, so extra spaces or another order of the
    /// properties would fail.
    /// </summary>
    [Fact]
    public void A_toggle_reports_its_key_and_state_as_compact_json_in_that_order() =>
        Assert.Equal("""{"interactionKey":"Remember","toggleState":true}""", Json.Write(new ToggleInteraction { interactionKey = "Remember", toggleState = true }));
}
