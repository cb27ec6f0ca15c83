/*
 * Paints a horse and its rider from the same clip and phase, so that the two keep in step. The
 * horse goes first, and the rider is then painted in its trunk frame. In the death clip he leaves
 * that frame and falls along a path of his own.
 */
namespace Harvengard.Game.Art;

/// <summary>Someone on horseback.</summary>
internal sealed class Horseman(Outfit outfit, Coat coat) : IRig
{
    private const float RiderScale = 0.94f;

    private static readonly SKPoint Saddle = new(-7, -33);
    private static readonly SKPoint ThrownTo = new(-42, 5);
    private static readonly Foot Stirrup = new(new SKPoint(5, -6));

    public float Height => 144;
    public float Footprint => 48;

    public void Paint(InkBrush ink, FigureClip clip, float phase)
    {
        var pose = outfit.Moves.At(clip, phase);
        // Shooters do not rear; a rider with no weapon does.
        var mount = HorsePose.At(clip, phase, rears: outfit.Weapon?.Wielding != Wielding.Shoot);
        var horse = new Horse(ink, coat, outfit.Faction, mount);
        horse.Paint(pose.EyesShut);
        if (clip == FigureClip.Death)
        {
            PaintThrownRider(ink, pose);
            return;
        }

        // The rider keeps his seat, and leans against the horse's rocking.
        using var trunk = horse.Trunk();
        using var saddle = ink.At(Saddle, 0, RiderScale);
        // The saddle carries him, so the hip goes back to standing height. A lean of 10 on a mount
        // pitched at -20 gives 7 + 12 = 19. Only the near foot needs a stirrup, since the far leg
        // is not painted astride.
        var seated = pose with { Hip = new SKPoint(0, -Pose.HipHeight), Lean = pose.Lean * 0.7f - mount.Pitch * 0.6f, NearFoot = Stirrup };
        new Body(ink, outfit, seated).Paint(astride: true);
    }

    private void PaintThrownRider(InkBrush ink, Pose pose)
    {
        // Half-way through the fall he is at (-24.5, -14), between the saddle and the ground.
        using var falling = ink.At(Saddle.Towards(ThrownTo, pose.Fall), 0, RiderScale);
        using var toppled = Footman.Toppled(ink, pose.Fall);
        // The far leg appears once he is half fallen and clear of the horse.
        new Body(ink, outfit, pose).Paint(astride: pose.Fall < 0.5f);
    }
}
