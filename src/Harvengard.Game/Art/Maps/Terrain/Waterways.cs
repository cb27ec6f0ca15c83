/*
 * Builds a map's water once and then paints it area by area. The constructor turns sea, lakes,
 * rivers and islands into closed outlines, and keeps them as a cutter for painting and as a
 * distance field behind Inland. Paint asks that field whether water is near, strokes sand and
 * shoreline round the cut shape, then fills the inside with colour, silt and waves. ColorAt and
 * the waves read the same field, so depth and waves follow the painted shore.
 */
using static Harvengard.Game.Art.SceneryColors;

namespace Harvengard.Game.Art;

/// <summary>A map's sea, rivers and lakes as one shape.</summary>
internal sealed class Waterways
{
    private const float CoastStretch = 6 * Sheet.Unit;
    private const float WaveWidth = 20;
    private const float SandWidth = 8;

    /// <summary>The sunlit line lies this far north of the sand's.</summary>
    private const float ShorelineLift = 0.3f;

    /// <summary>Waves are painted larger rather than narrower than this many pixels.</summary>
    private const float FinestWave = 11;

    /// <summary>The end of a course, which lies out at sea.</summary>
    private const int MouthPoints = 9;

    private static readonly SKColor Silt = Colors.Rgb(0xEBCB7A);

    private readonly OutlineCutter near;
    private readonly SKPath siltyCourses;
    private readonly DistanceField shore;
    private readonly SKColor deepSea;

    public Waterways(Geography geography, SKRect extent)
    {
        // The fixed seed gives a map the same coasts each time. The sea draws from it first, then
        // the islands in their order, so changing an earlier outline reshapes the later ones.
        var random = new Random(1);
        // The first point is repeated so that the closing side is divided and roughened too;
        // [..^1] then drops the repeat.
        SKPoint[] Coast(float[] outline) =>
            Sheet.Line([.. outline, outline[0], outline[1]]).Divided(CoastStretch)
                .Roughened(random, 3, geography.Ruggedness)[..^1].Rounded(2, closed: true);

        var ocean = extent.Inset(-Sheet.Unit);
        SKPoint[] everywhere =
            [new(ocean.Left, ocean.Top), new(ocean.Right, ocean.Top), new(ocean.Right, ocean.Bottom), new(ocean.Left, ocean.Bottom)];
        // Without a sea outline the whole extent is water, and land comes only from the islands.
        SKPoint[][] waters =
            [geography.Sea is { } sea ? Coast(sea) : everywhere, .. geography.Lakes.Select(LakeShore), .. geography.Rivers.Select(Banks)];
        // Islands wind against the waters, so the winding rule cuts them out; true path operations would take seconds.
        var islands = geography.Islands.Select(island => Wound(Coast(island), clockwise: false));
        // Waters add one turn and islands take one away: open sea is 1, an island in it 0, a river
        // across that island 1 again. The islands are a lazy query, so enumerating them twice
        // would roughen their coasts differently.
        SKPoint[][] outlines = [.. waters.Select(water => Wound(water, clockwise: true)), .. islands];
        using var shape = Sheet.ToPath(outlines, closed: true);
        near = new OutlineCutter(outlines);
        siltyCourses =
            Sheet.ToPath(geography.Rivers.Where(river => river.Silty).Select(river => Course(river)[..^MouthPoints]), closed: false);
        shore = new DistanceField(extent, easel => easel.Fill(shape, Ink));
        deepSea = geography.DeepSea;
    }

    /// <summary>How far inland a point lies; negative on the water.</summary>
    public float Inland(SKPoint point) => shore.At(point);

    public void Paint(Easel easel, SKRect area, float sampleStep)
    {
        // A square 100 wide has its corners 71 from the centre, so 100 inland leaves room for the
        // sand as well.
        if (Inland(area.Centre()) > area.Width)
            return;
        float pixel = 1 / easel.Canvas.PixelScale();
        float shoreline = MathF.Max(2.4f, 1.4f * pixel);
        // The margin keeps the cut edges, and the lines stroked along them, outside the area.
        using var shape = near.Near(area, MathF.Max(SandWidth, shoreline) / 2 + ShorelineLift + 2 * pixel);
        // The water then covers the inner half of both lines, and all of them where two waters meet.
        easel.Stroke(shape, Sand, SandWidth);
        using (easel.At(0, -ShorelineLift))
            easel.Stroke(shape, Shoreline.Sunlit(0.1f), shoreline);
        using (easel.Inside(shape))
        {
            easel.Field(area, sampleStep, ColorAt);
            easel.Stroke(siltyCourses, Wash.Soft(Silt.Faded(0.62f), 7), 0.6f * Sheet.Unit);
            // At a quarter of a pixel per unit a wave would be 5 pixels wide, so the scale becomes
            // 2.2 and the wave 11.
            float waveScale = MathF.Max(1, FinestWave / (WaveWidth * easel.Canvas.PixelScale()));
            using (easel.At(0, 0, waveScale))
            {
                var waves = SKMatrix.CreateScale(1 / waveScale, 1 / waveScale).MapRect(area).Inset(-WaveWidth / 2);
                easel.Waves(waves, WaveWidth, Wave.Faded(0.55f), at => Inland(at.Times(waveScale)) < WaveWidth * waveScale);
            }
        }
    }

    /// <summary>
    /// Shallows make up 0.8 at the shore and run out at a depth of 14.4, while the deep sea's share
    /// grows by 1 every 640.
    /// </summary>
    private SKColor ColorAt(float x, float y)
    {
        float depth = -Inland(new SKPoint(x, y));
        float swell = Noise.Fractal(x / 240, y / 90) - 0.25f;
        return Water.Mix(deepSea, swell * 0.7f + depth / 640).Mix(Shallows, 0.8f - depth / 18);
    }

    /// <summary>
    /// The sum is twice the signed area. With y running down, the square 0,0 1,0 1,1 0,1 gives 2,
    /// which is clockwise.
    /// </summary>
    private static SKPoint[] Wound(SKPoint[] outline, bool clockwise)
    {
        double area = outline.Zip([.. outline[1..], outline[0]], (from, to) => (double)from.X * to.Y - (double)to.X * from.Y).Sum();
        return area > 0 == clockwise ? outline : [.. outline.Reverse()];
    }

    private static SKPoint[] Course(River river) => Sheet.Line(river.Course).Rounded(2).Divided(Sheet.Unit).Wandering(95, 20).Rounded(1);

    private static SKPoint[] Banks(River river)
    {
        var course = Course(river);
        // A river springs at a tenth of its width and reaches all of it after 10.8 points of its
        // course.
        float Spring(float progress) => MathF.Min(1, 0.1f + progress * course.Length / 12);
        float Swell(float progress) => 0.45f + 1.1f * Noise.Fractal(progress * course.Length / 9, river.Course[0]);
        return course.Ribbon(progress =>
            float.Lerp(river.SourceWidth, river.MouthWidth, MathF.Sqrt(progress)) * Sheet.Unit * Swell(progress) * Spring(progress));
    }

    private static SKPoint[] LakeShore(Oval lake)
    {
        const int Corners = 13;
        var outline = new SKPoint[Corners];
        for (int i = 0; i < Corners; i++)
        {
            var (north, east) = MathF.SinCos(i * MathF.Tau / Corners);
            // The noise depends on the corner and the lake's X, not on the shared random numbers,
            // so lakes leave the coasts unchanged.
            float reach = 0.84f + 0.36f * Noise.White(i, (int)lake.X);
            outline[i] = Sheet.At(lake.X + east * reach * lake.RadiusX, lake.Y + north * reach * lake.RadiusY);
        }
        return outline.Rounded(2, closed: true).Wandering(45, 11).Rounded(1, closed: true);
    }
}
