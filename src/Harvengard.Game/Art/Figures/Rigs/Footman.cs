namespace Harvengard.Game.Art;

/// <summary>Someone on foot.</summary>
internal sealed class Footman(Outfit outfit) : IRig
{
    public float Height => 118;
    public float Footprint => 24;

    /// <summary>Tips the brush over backwards, so that a man painted upright comes to lie centred where he stood.</summary>
    public static InkBrush.Scope Toppled(InkBrush ink, float fall) => ink.At(44 * fall * fall, -13 * fall, -88 * fall);

    public void Paint(InkBrush ink, FigureClip clip, float phase)
    {
        var pose = outfit.Moves.At(clip, phase);
        using (Toppled(ink, pose.Fall))
            new Body(ink, outfit, pose).Paint();
    }
}
