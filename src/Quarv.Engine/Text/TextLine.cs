namespace Quarv.Engine.UI;

/// <summary>One laid-out line: its first and last character and its heights, in the local space of its label.</summary>
public readonly record struct TextLine(int First, int Last, float Baseline, float Ascender, float Descender);
