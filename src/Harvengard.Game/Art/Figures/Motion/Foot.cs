namespace Harvengard.Game.Art;

/// <summary>The place of a sole or a hoof, and the degrees by which its toe points down.</summary>
internal readonly record struct Foot(SKPoint Place, float Pitch = 0)
{
    public static Foot Blend(Foot from, Foot to, float t) => new(from.Place.Towards(to.Place, t), float.Lerp(from.Pitch, to.Pitch, t));
}
