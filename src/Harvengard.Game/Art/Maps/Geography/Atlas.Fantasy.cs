namespace Harvengard.Game.Art;

internal static partial class Atlas
{
    /// <summary>An island in the shape of a soaring bird, among clouds and drifting feathers.</summary>
    private static Geography WingsInWind() => new()
    {
        Islands =
        [
            Symmetric(
                0, 3.8f, 3, 3.5f, 5.2f, 3.6f, 5.3f, 7.5f, 6.5f, 12, 10, 16, 15, 18.5f, 22, 20, 30, 22.5f, 39, 26, 35, 20.5f, 28, 17.3f, 38, 18.5f, 33, 14.3f,
                26, 12.8f, 34.5f, 11.5f, 30, 8.6f, 24, 8.8f, 29, 4.6f, 24, 3.6f, 21.5f, 4.4f, 22, 0, 17.5f, 1.4f, 15.5f, 3.2f, 14.5f, -1, 11.5f, 0.4f, 9, -1.8f,
                4.8f, -1.8f, 3, -4, 4.5f, -6.2f, 9, -6.3f, 14, -6.8f, 17, -10, 21, -17.5f, 15, -16, 11, -14.4f, 13, -22.5f, 7.5f, -19, 4.4f, -15.5f,
                3.4f, -21.5f, 0, -27),
            [-1.8f, 7.4f, -1.7f, 11, -2.8f, 13.5f, -2.2f, 16.3f, 0.3f, 17.4f, 2.6f, 16.4f, 6.6f, 15, 2.6f, 14, 1.4f, 12, 1.9f, 7.4f],
        ],
        Ruggedness = 0.1f,
        Lakes = [new(0.7f, 15.4f, 0.6f, 0.55f)],
        Heartland = Biome.Downs,
        Regions = [(Biome.Orchard, new(-24, 13, 20, 15)), (Biome.BambooGrove, new(24, 13, 20, 15))],
        Ranges =
        [
            new(4.4f, 2.2f, [-9, 11, -13, 15, -24, 16, -32, 20]),
            new(4.4f, 2.2f, [9, 11, 13, 15, 24, 16, 32, 20]),
            new(4, 2.2f, [-7, -13, 0, -15, 7, -13]),
            new(3, 1.5f, [0, -17, 0, -21]),
        ],
        Landmarks = [(MapMotifs.Pagoda, 0, 9), (MapMotifs.Feathers[0], -20, -4), (MapMotifs.Feathers[2], 21, -3)],
        Inscriptions = [("一羽凌云", 0, 20), ("风之海", -24, -7), ("静之海", 24, -7)],
        Offshore = [.. MapMotifs.Feathers, MapMotifs.Cloud],
        DeepSea = Colors.Rgb(0x6AA6C0),
    };

    /// <summary>Four islands round a fifth, each with a season of its own.</summary>
    private static Geography SiJi() => new()
    {
        Islands =
        [
            [-11.5f, 6, -8, 8.4f, -3, 7.6f, 3, 8.4f, 8, 8.2f, 12, 6, 12.6f, 0, 12, -6, 8, -8.2f, 2, -7.6f, -3, -8.4f, -8, -8.2f, -12, -6, -12.8f, 0],
            [-11, 13.6f, -6, 13.2f, 0, 14, 6, 13.2f, 11, 13.6f, 14, 18, 15, 24, 10, 29, 4, 31, 0, 34, -5, 30, -11, 28, -15, 23, -13.5f, 18],
            [-11, -13.4f, -6, -13.1f, 0, -13.6f, 6, -13.1f, 11, -13.4f, 15, -18, 14, -24, 10, -28, 4, -30, 0, -33, -5, -30, -11, -29, -14, -24, -14, -18],
            [-18, 6, -21, 8, -26, 7.6f, -31, 7.2f, -36, 7.5f, -42, 5, -46, 0, -42, -5, -36, -8.4f, -31, -7.8f, -26, -7, -21, -7.2f, -18, -6, -17, 0],
            [18, 6, 21, 8.4f, 26, 8, 31, 8.6f, 36, 8.4f, 42, 5, 46, 0, 42, -5, 36, -8, 31, -7.4f, 26, -7.1f, 21, -7.3f, 18, -6, 17, 0],
        ],
        Ruggedness = 0.18f,
        Lakes = [new(0, -26, 2.6f, 1.2f), new(25.5f, 0, 2, 1.5f)],
        Regions =
        [
            (Biome.Snowfield, new(0, 26, 30, 16)), (Biome.Oasis, new(0, -26, 30, 16)), (Biome.Scorched, new(-34, 0, 21, 18)), (Biome.Spring, new(34, 0, 21, 18)),
        ],
        Ranges =
        [
            new(6.4f, 3, [-2, -2.4f, 2, -2.4f]),
            new(5.6f, 3, [-10, 24, 0, 26, 10, 24]),
            new(3.6f, 2.2f, [-10, -26, -6, -27]),
            new(3.6f, 2.2f, [6, -27, 11, -25]),
            new(4, 2.4f, [-35, -6, -42, -2], RockColors.Basalt),
            new(3.8f, 2, [-27, -2, -24, -2]),
            new(5, 3.4f, [35, -4, 39, 0, 35, 3]),
        ],
        Landmarks = [(MapMotifs.Volcano, -36.5f, -1), (MapMotifs.Pagoda, 33, -6), (MapMotifs.Cloud, 18, 20), (MapMotifs.Cloud, -21, -19)],
        Inscriptions = [("沧溟", -22, 17), ("碧波", 22, -16)],
        DeepSea = Colors.Rgb(0x3A8C9E),
    };

    /// <summary>Two green isles at the western end of the world, with heather, mills and old stones.</summary>
    private static Geography YingGuo() => new()
    {
        Islands =
        [
            [
                -10, -34, -8, -30.6f, -2, -30, 4, -29.4f, 5.5f, -26.5f, 1, -25.5f, -5, -25, -3.5f, -20, -3, -15.5f, 2, -14.5f, 6, -11, 7, -6, 11, -3, 11.5f, 3,
                10, 8, 9.8f, 13, 7, 16.5f, 2, 16, -3, 15.6f, -5.5f, 18, -4, 22, -1, 24, -3, 28, 0, 31, 0, 36, 4, 40, 11, 41, 13, 37, 19, 36.5f, 24, 34, 25, 29,
                28, 25, 28.5f, 20, 24, 17, 18, 16.5f, 20, 13, 21, 7, 23, 1, 24, -5, 27, -10, 28, -13.5f, 33, -15, 35.5f, -20, 35, -26, 31.5f, -28.5f, 33, -33,
                29, -36, 21, -37, 14, -37, 6, -36.7f, 0, -37, -6, -37.5f, -14, -40,
            ],
            [
                -24, 21, -18, 22.5f, -12, 21.5f, -10, 17, -8, 13.5f, -5, 11, -4.5f, 7, -8, 4.5f, -13, 2, -14.5f, -2, -15.5f, -7, -20, -10, -27, -11.5f,
                -34, -10, -30, -5, -33, -1.5f, -29.5f, 1.5f, -35, 3.5f, -33.5f, 9, -34, 14, -27, 15.5f,
            ],
            [-1.6f, 10, 2, 11, 4.5f, 9, 3, 6, -1, 6], [-2, -4, 1.5f, -3, 3.4f, -6, 1, -8.4f, -2.4f, -7],
            [-9, 30, -6, 35, -4.5f, 33, -6.5f, 28], [15, 42, 18, 45, 21, 43, 18, 40.5f],
            [44, -36, 52, -30, 60, -20, 72, -16, 98, -14, 98, -72, -10, -72, -6, -54, 8, -52, 12, -46, 20, -49, 34, -45],
        ],
        Rivers =
        [
            new(0.25f, 0.9f, [13, -29.5f, 17, -30.5f, 18.6f, -31.5f, 18.4f, -34, 19, -38]),
            new(0.25f, 0.8f, [15, -3, 20, -5, 26, -4]),
            new(0.25f, 0.8f, [5, -21, 6, -24, 3, -28]),
            new(0.25f, 0.8f, [-22, 7, -26, 8.5f, -27, 12, -29, 17]),
        ],
        Lakes = [new(15, 30.5f, 2.4f, 1), new(-17, 13, 1.2f, 1.3f)],
        Heartland = Biome.Downs,
        Regions = [(Biome.Moor, new(12, 28, 24, 24)), (Biome.Emerald, new(-23, 6, 20, 24))],
        Ranges =
        [
            new(5.6f, 3, [8, 25, 16, 24]),
            new(4.4f, 2, [1, 25, 2, 30]),
            new(4.2f, 2, [5, 36, 10, 36.5f]),
            new(4.2f, 2, [14, 0, 13, -7]),
            new(4, 1.8f, [-1, -23.5f, 3, -23]),
            new(3.4f, 1.8f, [-21, -7, -18, -5]),
            new(3.4f, 1.8f, [-15, 4, -11, 5]),
            new(3.2f, 1.6f, [-31, 12, -25, 13]),
            new(5, 5, [40, -56, 62, -44, 80, -34]),
        ],
        Landmarks = [(MapMotifs.StoneCircle, 13.5f, -28), (MapMotifs.Lighthouse, -9.4f, -36.4f), (MapMotifs.Lighthouse, 2.4f, 8), (MapMotifs.Lighthouse, 32.6f, -19)],
        Inscriptions = [("极西之海", -30, -22), ("北海", 34, 6), ("内海", -7, -10)],
        DeepSea = Colors.Rgb(0x52869C),
    };

    /// <summary>A whole outline from its eastern half, which begins and ends on the axis.</summary>
    private static float[] Symmetric(params float[] half) =>
        [.. half, .. half.Chunk(2).Reverse().Skip(1).SkipLast(1).SelectMany(point => new[] { -point[0], point[1] })];
}
