namespace Harvengard.Game.Art;

public static partial class Backdrops
{
    /// <summary>The part of the courtyard that every window must show.</summary>
    public static readonly SKRect CourtyardView = new(-780, -408, 780, 556);

    public static Sprite Courtyard { get; } = Painting(PalaceGrounds.Area, PalaceGrounds.Paint, seed: 3, fixedView: true);

    /// <summary>The poses of a flag's waving, each baked once.</summary>
    public const int FlagPoses = 8;

    private static readonly SpriteSet<int> warFlags = new(pose =>
        new Sprite(new SKRect(-2, -3, 31, 27), Easel.Painter(easel => easel.Flag(SceneryColors.Vermilion, "兵", (float)pose / FlagPoses))));

    /// <summary>Where the war office's flags hang, in the courtyard's units, and the scale to draw them at.</summary>
    public static IReadOnlyList<SKPoint> WarFlags { get; } = [.. Hall.WarFlags];

    public static float WarFlagScale => Hall.WarOfficeScale;

    /// <summary>The war office's flag at one pose of its waving.</summary>
    public static Sprite WarFlag(int pose) => warFlags[pose % FlagPoses];

    private static readonly SpriteSet<string> hallLights = new(office =>
    {
        var hall = Hall.Of(office);
        return new Sprite(hall.Extent.Inset(-HallLight.Reach * 2, -HallLight.Reach * 2), Easel.Painter(easel => HallLight.Paint(easel, hall)))
        {
            Heavy = true,
        };
    });

    /// <summary>The world point below a hall's steps on which its name plaque is centred.</summary>
    public static Vector2 Plaque(string office) => Hall.Of(office).Plaque;

    /// <summary>What a hall covers of the courtyard, roof and all, in world units.</summary>
    public static SKRect HallExtent(string office)
    {
        var extent = Hall.Of(office).Extent;
        return new SKRect(extent.Left / Unit, -extent.Bottom / Unit, extent.Right / Unit, -extent.Top / Unit);
    }

    /// <summary>Laid over a hall, in the courtyard's units, while the pointer is on it.</summary>
    public static Sprite HallLit(string office) => hallLights[office];
}
