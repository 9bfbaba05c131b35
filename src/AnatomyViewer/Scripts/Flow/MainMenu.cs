/*
 * Keeps one of three navigation objects active through ShowOnly, while the category panels and the
 * settings open separately on top of that choice. Starting shows the first page with the panels
 * closed; the press methods then move between states, and BackfromSubcateg closes the panels
 * again. The two static flags go by reference to PlayOnce and outlive the component.
 */
namespace AnatomyViewer;

/// <summary>Switches between the menu's two pages, its three categories and its settings.</summary>
public class MainMenu : Component
{
    public static bool LearningPathwayPlayed;
    public static bool SelectDesiredOptionPlayed;

    /// <summary>
    /// The scene objects must be assigned before the component starts, since OnStarted sets each
    /// one's active state and a null would throw.
    /// </summary>
    public SceneObject nextButton = null!;
    public SceneObject previousButton = null!;
    public SceneObject previousButtonCateg = null!;
    public SceneObject subcateg1 = null!;
    public SceneObject subcateg2 = null!;
    public SceneObject subcateg3 = null!;
    public SceneObject settingsPanel = null!;
    public SceneObject lungsText = null!;
    public SoundSource LearningPathway = null!;
    public SoundSource Mainmenu = null!;

    public void NextPressed() => ShowOnly(previousButton);

    public void PreviousPressed() => ShowOnly(nextButton);

    public void MenuOptionPressed() => ShowOnly(previousButtonCateg);

    /// <summary>
    /// Returns to the state that NextPressed sets, not to the first page, and closes the settings
    /// too.
    /// </summary>
    public void BackfromSubcateg()
    {
        ShowOnly(previousButton);
        HidePanels();
    }

    /// <summary>
    /// Leaves the other panels and the navigation object as they are.
    /// </summary>
    public void IntroPressed() => subcateg1.Active = true;

    public void SpecificViewPressed() => subcateg2.Active = true;

    public void DetailedViewPressed() => subcateg3.Active = true;

    /// <param name="PanelImage">Ignored.</param>
    public void SettingsPressed(SceneObject? PanelImage) => settingsPanel.Active = true;

    public void LungsButtonPressed()
    {
        lungsText.Active = true;
        StartRoutine(ToLungsTwo());
    }

    public void PlayMainMenuAudio() => this.PlayOnce(Mainmenu, 3f, ref SelectDesiredOptionPlayed);

    protected override void OnStarted()
    {
        // HidePanels does not cover this text, so it is hidden here.
        lungsText.Active = false;
        ShowOnly(nextButton);
        HidePanels();
        this.PlayOnce(LearningPathway, 6f, ref LearningPathwayPlayed);
    }

    private void ShowOnly(SceneObject shown)
    {
        // An object outside this list would leave all three inactive.
        foreach (var button in (SceneObject[])[nextButton, previousButton, previousButtonCateg])
            button.Active = button == shown;
    }

    private void HidePanels() => subcateg1.Active = subcateg2.Active = subcateg3.Active = settingsPanel.Active = false;

    private IEnumerable<Wait> ToLungsTwo()
    {
        yield return Wait.Seconds(2f);
        lungsText.Active = false;
    }
}
