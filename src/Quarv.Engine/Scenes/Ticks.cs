namespace Quarv.Engine;

/// <summary>The callbacks that the frame loop sends to running components.</summary>
[Flags]
internal enum Ticks
{
    None = 0,
    Start = 1,
    FixedStep = 2,
    Frame = 4,
    FrameEnd = 8,
}
