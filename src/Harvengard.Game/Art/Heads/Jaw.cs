namespace Harvengard.Game.Art;

/// <summary>The build of a face: how much wider than usual its cheeks and jaw are, and how much longer its chin.</summary>
internal sealed record Jaw(float Cheek, float Width, float Chin)
{
    public static readonly Jaw Oval = new(0, 0, -1);
    public static readonly Jaw Long = new(0, 1, 5);
    public static readonly Jaw Thin = new(-1, -4, 2);
    public static readonly Jaw Square = new(1, 4, 1);
    public static readonly Jaw Wide = new(4, 6.5f, 2);
    public static readonly Jaw Round = new(4, 4, -2);
    public static readonly Jaw Fat = new(9, 15, 5);
    public static readonly Jaw Slender = new(-1, -3, -5);

    public Contour Outline => Contour.Through(
        new(-30, -35), new(0, -48), new(28, -36), new(33, -13), new(32 + Cheek * 0.3f, -1), new(33.5f + Cheek, 13), new(29 + Width, 31),
        new(19 + Width * 0.8f, 46 + Chin), new(8, 52 + Chin), new(-7 - Width * 0.6f, 48 + Chin), new(-24 - Width, 35 + Chin / 2),
        new(-32 - Cheek, 14), new(-35, -10));
}
