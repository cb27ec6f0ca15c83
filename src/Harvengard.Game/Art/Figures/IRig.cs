namespace Harvengard.Game.Art;

/// <summary>A jointed subject that can be painted at any phase of any clip.</summary>
internal interface IRig
{
    float Height { get; }

    /// <summary>Half the width of the ground that it stands on.</summary>
    float Footprint { get; }

    void Paint(InkBrush ink, FigureClip clip, float phase);
}
