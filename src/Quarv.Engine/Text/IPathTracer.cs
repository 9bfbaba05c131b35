namespace Quarv.Engine.UI;

/// <summary>Turns SVG path data into straight edges, in the path's own coordinates.</summary>
public interface IPathTracer
{
    /// <summary>The outline of SVG path data, as straight edges.</summary>
    Outline Trace(string pathData);
}
