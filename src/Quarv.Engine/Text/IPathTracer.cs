namespace Quarv.Engine.UI;

/// <summary>Turns SVG path data into straight edges, in the path's own coordinates.</summary>
public interface IPathTracer
{
    Outline Trace(string pathData);
}
