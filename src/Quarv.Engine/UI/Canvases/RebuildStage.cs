namespace Quarv.Engine.UI;

/// <summary>The steps in which the UI is brought up to date before it is drawn.</summary>
public enum RebuildStage
{
    /// <summary>Before sizes are measured.</summary>
    BeforeLayout,
    /// <summary>While sizes and positions are set.</summary>
    Layout,
    /// <summary>After sizes and positions are set.</summary>
    AfterLayout,
    /// <summary>While meshes are built.</summary>
    Graphics,

    /// <summary>For meshes that depend on other graphics, such as a caret on its label.</summary>
    LateGraphics,
}
