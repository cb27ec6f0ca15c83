/*
 * Finds the biome and the ground colour at a sheet point, warping the place the same way for both
 * so that scenery and ground share their borders.
 */
namespace Harvengard.Game.Art;

/// <summary>Which kind of country lies where, with ragged borders that blend.</summary>
internal sealed class BiomeMap(Geography geography)
{
    /// <summary>The width of a region's border, as a share of its radius.</summary>
    private const float Border = 0.24f;

    public Biome BiomeAt(SKPoint point)
    {
        var place = Warped(point);
        var regions = geography.Regions;
        // Searched from the end because later regions win where areas overlap, just as GroundAt
        // mixes them in last.
        for (int i = regions.Length - 1; i >= 0; i--)
        {
            if (regions[i].Area.Reach(place) < 1)
                return regions[i].Biome;
        }
        return geography.Heartland;
    }

    public SKColor GroundAt(SKPoint point)
    {
        float lushness = Math.Clamp((Noise.Fractal(point.X / 220 + 2, point.Y / 100) - 0.26f) * 2.1f, 0, 1) * 0.85f;
        float patchiness = (Noise.Fractal(point.X / 150 + 40, point.Y / 50) - 0.55f) * 1.9f;
        var place = Warped(point);
        var color = geography.Heartland.Ground(lushness, patchiness);
        foreach (var (biome, area) in geography.Regions)
        {
            // The share is a half at the edge, where Reach is 1 and BiomeAt switches. It is full
            // at 0.88 and gone at 1.12.
            float share = (1 - area.Reach(place)) / Border + 0.5f;
            if (share > 0)
                color = color.Mix(biome.Ground(lushness, patchiness), share);
        }
        return color;
    }

    private static Vector2 Warped(SKPoint point)
    {
        float drift = (Noise.Smooth(point.X / 300, point.Y / 200) - 0.5f) * 5;
        return Sheet.ToMap(point) + new Vector2(drift);
    }
}
