/*
 * Holds the courses of two rivers as points in longitude and latitude, and turns them into map
 * units by shifting them to the map's origin and scaling. The conversion runs once, when the
 * static properties are initialised, so later reads share the same lists. Static initialisers run
 * in the order they are written, so Origin must stay above both rivers; below them it would still
 * be zero and the points would not be shifted.
 */
namespace Harvengard.Model.MapAuthoring;

/// <summary>The two great rivers, by which an author judges where cities belong.</summary>
public static class Rivers
{
    private const float UnitsPerDegree = 5;

    /// <summary>The longitude and latitude of the map's origin.</summary>
    private static readonly Vector2 Origin = new(112.15f, 32.02f);

    /// <summary>The Yellow River from its source, in map units.</summary>
    public static List<Vector2> HuangHe { get; } = HuangHePath().ConvertAll(OnMap);

    /// <summary>The Yangtze from its source, in map units.</summary>
    public static List<Vector2> ChangJiang { get; } = ChangJiangPath().ConvertAll(OnMap);

    /// <summary>
    /// East of the origin is positive x and north of it positive y, both at the same scale. The
    /// Yellow River's first point, 96.2023 and 34.2937, is 15.9477 degrees west and 2.2737 north,
    /// which gives about -79.74 and 11.37.
    /// </summary>
    private static Vector2 OnMap(Vector2 degrees) => (degrees - Origin) * UnitsPerDegree;

    /// <summary>
    /// Longitude comes first in each pair. The order is the river's course and must be kept:
    /// longitude falls back from 110.602 to 110.258 on the way, so sorting by it would tangle the
    /// line.
    /// </summary>
    private static List<Vector2> HuangHePath() =>
    [
        new(96.2023f, 34.2937f), new(96.245f, 34.301f), new(96.283f, 34.308f), new(96.317f, 34.325f), new(96.352f, 34.342f),
        new(96.408f, 34.387f), new(96.472f, 34.415f), new(96.523f, 34.422f), new(97.128f, 34.675f), new(97.382f, 34.732f),
        new(97.553f, 34.698f), new(97.872f, 34.815f), new(98.115f, 34.892f), new(98.462f, 34.987f), new(98.887f, 35.103f),
        new(99.426f, 35.284f), new(99.872f, 35.432f), new(100.203f, 35.587f), new(100.552f, 36.073f), new(100.887f, 36.125f),
        new(101.234f, 36.082f), new(101.785f, 36.053f), new(102.203f, 35.602f), new(102.587f, 35.823f), new(103.105f, 35.942f),
        new(103.482f, 36.033f), new(104.128f, 36.542f), new(104.876f, 37.185f), new(105.182f, 37.523f), new(105.723f, 38.024f),
        new(106.205f, 38.468f), new(106.792f, 39.148f), new(107.112f, 39.876f), new(107.403f, 40.253f), new(107.885f, 40.472f),
        new(108.312f, 40.553f), new(108.752f, 40.428f), new(109.152f, 40.302f), new(110.042f, 39.003f), new(110.263f, 38.115f),
        new(110.417f, 37.952f), new(110.602f, 37.104f), new(110.258f, 36.082f), new(110.487f, 35.823f), new(110.658f, 35.427f),
        new(110.724f, 35.128f), new(110.815f, 34.872f), new(112.364f, 34.822f), new(113.302f, 34.552f), new(113.852f, 34.902f),
        new(114.352f, 34.792f), new(114.783f, 35.017f), new(115.698f, 35.603f), new(116.592f, 36.203f), new(117.428f, 36.985f),
        new(118.004f, 37.402f), new(119.152f, 37.462f),
    ];

    /// <summary>
    /// Also runs from source to mouth, from about -104.91, 7.02 on the map to 50.18, -2.59. It
    /// crosses the origin's longitude just before 112.185, 30.702, which lands at about 0.18,
    /// -6.59.
    /// </summary>
    private static List<Vector2> ChangJiangPath() =>
    [
        new(91.1683f, 33.4233f), new(91.235f, 33.387f), new(91.472f, 33.285f), new(92.015f, 33.128f), new(92.883f, 32.972f),
        new(93.625f, 32.735f), new(94.872f, 32.283f), new(97.352f, 30.025f), new(99.128f, 28.735f), new(100.268f, 27.852f),
        new(100.315f, 27.823f), new(100.352f, 27.805f), new(100.388f, 27.787f), new(104.632f, 28.765f), new(105.432f, 28.895f),
        new(106.582f, 29.572f), new(107.385f, 29.703f), new(110.385f, 31.002f), new(110.672f, 30.835f), new(111.283f, 30.725f),
        new(111.402f, 30.823f), new(112.185f, 30.702f), new(112.885f, 30.325f), new(113.152f, 30.235f), new(113.785f, 30.102f),
        new(114.235f, 30.325f), new(116.002f, 29.725f), new(118.785f, 31.325f), new(121.472f, 31.623f), new(122.185f, 31.502f),
    ];
}
