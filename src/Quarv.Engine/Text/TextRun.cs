namespace Quarv.Engine.UI;

/// <summary>The look that markup gives a stretch of characters; without a colour they take the label's.</summary>
internal readonly record struct TextRun(float Size, FontWeight Weight, Color? Color);
