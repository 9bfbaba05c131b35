namespace Quarv.Engine.UI;

/// <summary>The steps in which the UI is brought up to date before it is drawn.</summary>
public enum RebuildStage
{
    BeforeLayout,
    Layout,
    AfterLayout,
    Graphics,

    /// <summary>For meshes that depend on other graphics, such as a caret on its label.</summary>
    LateGraphics,
}
