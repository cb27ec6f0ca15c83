namespace Harvengard.Game.Art;

public static partial class Backdrops
{
    /// <summary>The part of the courtyard that every window must show.</summary>
    public static readonly SKRect CourtyardView = new(-780, -408, 780, 556);

    public static Sprite Courtyard { get; } = Painting(PalaceGrounds.Area, PalaceGrounds.Paint, seed: 3);

    /// <summary>The world point below a hall's steps on which its name plaque is centred.</summary>
    public static Vector2 Plaque(string office) => Hall.All.Single(hall => hall.Office == office).Plaque;
}
