namespace Harvengard.Desktop;

/// <summary>The parts of a frame, in the order that the loop goes through them.</summary>
internal enum FramePart
{
    Pump,
    Advance,
    Draw,
    Present,
    Rest,
}
