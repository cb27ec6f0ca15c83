/*
 * Paints the title's landscape from the farthest layer to the nearest, so the calls in Paint and
 * within its steps must keep their order. Bands of mist between the groups of peaks veil what is
 * already painted. Reseed restarts the easel's random numbers before a group, which keeps a change
 * in an earlier group from altering it. AgedSilk comes last and covers the whole picture.
 */
using static Harvengard.Engine.Graphics.Colors;
using static Harvengard.Game.Art.SceneryColors;

namespace Harvengard.Game.Art;

/// <summary>Sunrise over a lake, with an island capital under tall peaks.</summary>
internal static class TitleLandscape
{
    public static readonly SKRect Area = new(-270, 0, 1870, 900);

    /// <summary>
    /// Without stops the five colours are spread evenly, 225 units apart over the height of 900.
    /// </summary>
    private static readonly SKColor[] SkyToLake = [Rgb(0xDDC590), Rgb(0xEDDFB6), Rgb(0xF0E6C6), Rgb(0xC4D6BD), Rgb(0x7FB0AA)];
    private static readonly SKColor FarthestPeaks = Rgb(0x86A5B2).Faded(0.45f);
    private static readonly SKColor FarPeaks = Rgb(0x6E9FA3).Faded(0.55f);

    public static void Paint(Easel easel)
    {
        PaintDistance(easel);
        PaintPeaks(easel);
        PaintIsland(easel);
        PaintShore(easel);
        easel.AgedSilk(Area);
    }

    private static void PaintDistance(Easel easel)
    {
        easel.Fill(Area.Inset(-2), Wash.Down(Area.Top, Area.Bottom, SkyToLake));
        // The gold weakens downwards and ends at y 600, above the waves: noise of 0.68 gives 0.07
        // at y 300.
        easel.Field(Area, 8, (x, y) => Gold.Faded((Noise.Fractal(x / 380, y / 70) - 0.48f) * 0.7f * MathF.Max(0, 1 - y / 600)));
        easel.Sun(1040, 250, 74);
        easel.FarRange(Area with { Top = 320, Bottom = 580 }, FarthestPeaks);
        easel.FarRange(Area with { Top = 425, Bottom = 625 }, FarPeaks, peakSpacing: 110);
        MistAt(easel, 590, 40, 0.9f);
        easel.Waves(Area with { Top = 650, Bottom = 910 }, 30, Wave.Faded(0.45f));
    }

    private static void PaintPeaks(Easel easel)
    {
        easel.Massif(1520, 570, 230, 380, new MountainStyle(Haze: 0.5f));
        easel.Massif(850, 615, 180, 220, new MountainStyle(0.95f, Haze: 0.5f));
        easel.Massif(680, 640, 130, 110, new MountainStyle(0.8f, Haze: 0.5f, Rows: 2));
        easel.Massif(70, 650, 170, 170, new MountainStyle(0.85f, Haze: 0.46f));
        easel.Massif(-170, 680, 200, 330, new MountainStyle(0.95f, Haze: 0.3f));
        MistAt(easel, 600, 42, 0.85f);
        easel.Reseed(23);
        easel.Massif(1050, 660, 230, 350, new MountainStyle(0.95f, Haze: 0.2f, Grain: 1.15f));
        easel.Massif(1790, 690, 240, 450, new MountainStyle(Haze: 0.2f, Grain: 1.15f));
        MistAt(easel, 610, 40, 0.6f);
        easel.Reseed(18);
        easel.Massif(1280, 690, 370, 590, new MountainStyle(1.05f, Grain: 1.35f, Rows: 5));
        // The fall runs from y 508 to 636. It follows its massif, to lie on the rock, and precedes
        // the mist that drifts over it.
        easel.Waterfall(1252, 508, 128);
        MistAt(easel, 545, 34, 0.5f);
        MistAt(easel, 665, 52, 0.95f);
        easel.Reseed(5);
        easel.Massif(1540, 770, 240, 330, new MountainStyle(0.92f, Grain: 1.3f));
        easel.Massif(890, 722, 160, 130, new MountainStyle(0.68f, Haze: 0.12f, Grain: 1.1f));
        MistAt(easel, 745, 20, 0.55f);
    }

    private static void PaintIsland(Easel easel)
    {
        easel.Reseed(31);
        easel.Islet(1240, 792, 260, 40);
        easel.Islet(960, 818, 46, 8);
        easel.Massif(1370, 792, 130, 140, new MountainStyle(0.72f, Grain: 1.1f, Rows: 2));
        easel.Massif(1110, 780, 90, 80, new MountainStyle(0.6f, Grain: 1.05f, Rows: 2));
        // Fourteen trees, from x 1120 to 1328, are painted before the city and so stand behind it.
        for (float x = 1120; x < 1340; x += 16)
            easel.LeafyTree(
                x + easel.Between(-6, 6), easel.Between(767, 774), easel.Between(34, 50), easel.Chance(0.5f) ? Leaf : Evergreen);
        // FlagFoot is relative to the city's origin, so the flagpole must be drawn inside this
        // block.
        using (easel.At(1225, 774))
        {
            var capital = new WalledCity(WalledCity.Levels);
            capital.Paint(easel);
            easel.Flagpole(capital.FlagFoot.X, capital.FlagFoot.Y, 36, Vermilion, "汉", 1.1f);
        }
        easel.Willow(962, 817, 38);
        easel.Willow(1070, 796, 42);
        easel.LeafyTree(1104, 802, 38, Blossom);
        easel.LeafyTree(1130, 798, 42, Leaf);
        easel.LeafyTree(1325, 804, 40, Blossom);
        easel.LeafyTree(1350, 808, 35, Evergreen);
        easel.Pine(1385, 804, 38);
        easel.Pine(1410, 800, 43);
        easel.House(1035, 796, 11, Straw);
    }

    private static void PaintShore(Easel easel)
    {
        var near = new MountainStyle(0.72f, Grain: 1.4f);
        easel.Massif(1800, 980, 260, 300, near);
        easel.Massif(1590, 970, 230, 190, near);
        // The pines come before the two left ridges, which can then cover their feet. With no
        // Reseed here, the shore's random numbers continue from the island's, and a change there
        // can alter the shore.
        easel.Pine(128, 890, 160);
        easel.Pine(50, 860, 210);
        easel.Massif(-190, 990, 260, 290, near);
        easel.Massif(40, 990, 300, 190, near);
    }

    /// <summary>
    /// Spans the whole Area, so no end of a band shows inside the picture.
    /// </summary>
    private static void MistAt(Easel easel, float y, float thickness, float opacity) =>
        easel.MistBand(Area.Left, Area.Right, y, thickness, opacity);
}
