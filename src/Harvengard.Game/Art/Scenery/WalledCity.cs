/*
 * Paints a walled city whose size, materials and number of buildings all follow from its level.
 * Paint works from back to front: ground shadow, rear and side walls, road, streets, and last the
 * front wall with its gate, each layer hiding the base of the one behind. The ground is a
 * trapezoid, narrower at the back, and Front, Back and BackHalfWidth fix its corners for all the
 * steps.
 */
using static Harvengard.Game.Art.SceneryColors;

namespace Harvengard.Game.Art;

/// <summary>A city seen from the south, centred on the origin: from an earthen fort (level 1) to a capital (level 4).</summary>
public sealed class WalledCity(int level)
{
    /// <summary>
    /// HalfWidths and PalaceTiles need one entry for each level. A level outside 1 to 4 throws on
    /// construction.
    /// </summary>
    public const int Levels = 4;

    private const float Course = 3.4f;
    private const float StreetSpacing = 12.5f;

    private static readonly float[] HalfWidths = [31, 43, 56, 72];
    private static readonly SKColor[] PalaceTiles = [Straw, Slate, Jade, Amber];

    /// <summary>
    /// From 11.2 at level 1 to 17.8 at level 4.
    /// </summary>
    private readonly float wallHeight = 9 + level * 2.2f;
    private readonly SKColor wall = level == 1 ? RammedEarth : Brick;
    private readonly SKColor tiles = level == 1 ? Straw : Slate;

    public float HalfWidth { get; } = HalfWidths[level - 1];

    /// <summary>The foot of the front wall.</summary>
    public float Front => HalfWidth * 0.42f + 4;

    /// <summary>Where a flagpole stands on the back wall.</summary>
    public SKPoint FlagFoot => new(BackHalfWidth * 0.62f, Back - wallHeight);

    /// <summary>
    /// The right and lower edges match the reach of the glow in Paint, 6 + HalfWidth * 1.35 and
    /// Front - 5 + 17, so a change there belongs here too.
    /// </summary>
    public SKRect Bounds => new(-HalfWidth * 1.35f, Back - wallHeight - 18, HalfWidth * 1.35f + 6, Front + 12);

    private float Back => 4 - HalfWidth * 0.42f;
    private float BackHalfWidth => HalfWidth * 0.86f;
    private bool HasTowers => level > 1;

    public void Paint(Easel easel)
    {
        easel.Glow(6, Front - 5, HalfWidth * 1.35f, 17, Ink.Faded(0.35f));
        PaintBackWalls(easel);
        // Widens from 6 at the back to 10 at the front, as a road coming nearer would.
        easel.Fill(easel.Polygon(-3, Back, 3, Back, 5, Front, -5, Front), Silk);
        PaintStreets(easel);
        PaintFrontWall(easel);
    }

    private void PaintBackWalls(Easel easel)
    {
        float backTop = Back - wallHeight;
        float frontTop = Front - wallHeight;
        easel.Fill(easel.Polygon(-BackHalfWidth, backTop, BackHalfWidth, backTop, HalfWidth, Front, -HalfWidth, Front), Sand.Shaded(0.1f));
        easel.Bricks(easel.Box(-BackHalfWidth, backTop, BackHalfWidth * 2, wallHeight * 0.8f), wall.Shaded(0.15f), Course);
        easel.Merlons(-BackHalfWidth, BackHalfWidth, backTop, 3, wall);
        foreach (int side in Masonry.Sides)
        {
            // Both sides are drawn with right-hand coordinates; the mirror flips them for the
            // left.
            using var _ = easel.At(0, 0, mirror: side < 0);
            var walkway = easel.Polygon(BackHalfWidth, backTop, BackHalfWidth - 6, backTop, HalfWidth - 7, frontTop, HalfWidth, frontTop);
            easel.Outlined(walkway, wall.Sunlit(0.35f), 0.8f);
            if (HasTowers)
                easel.House(BackHalfWidth - 3, backTop + 3, 6 + level * 0.8f, Slate);
        }
    }

    private void PaintStreets(Easel easel)
    {
        bool great = level > 2;
        // Half the palace's width: 11, 15, 19 and 27 for levels 1 to 4.
        float palace = level == Levels ? 27 : 7 + level * 4;
        // Level 1 has one street, levels 2 and 3 two, level 4 three, each nearer the viewer and so
        // painted over the last.
        for (int street = 0; street <= level / 2; street++)
        {
            float y = Back + 4 + street * StreetSpacing;
            // Great cities set the palace on their second street, which exists from level 2 on.
            if (street == (great ? 1 : 0))
                easel.House(0, y + (great ? -4 : 3), palace, PalaceTiles[level - 1], great ? 2 : 1);
            // Plots start beside the palace and stop short of the side walls. At level 1 x runs
            // from 15 to below 18.66, so there is one plot on each side.
            for (float x = palace + 4 + street % 2 * 3; x < BackHalfWidth - 8 + street * 2; x += 17)
            {
                foreach (int side in Masonry.Sides)
                {
                    if (easel.Chance(0.25f))
                        easel.LeafyTree(side * x, y + 2, 19, easel.Chance(0.4f) ? Blossom : Leaf);
                    else
                        easel.House(side * x, y + easel.Between(-1, 2), easel.Between(7, 8.6f), tiles);
                }
            }
        }
    }

    private void PaintFrontWall(Easel easel)
    {
        float top = Front - wallHeight;
        easel.Outlined(easel.Box(-HalfWidth, top - 3, HalfWidth * 2, 4), wall.Sunlit(0.35f), 0.6f);
        easel.Bastion(0, Front, HalfWidth, wallHeight, 2, wall, Course);
        easel.Merlons(-HalfWidth, HalfWidth, top, 3.2f, wall.Sunlit(0.15f));
        // Level 1 loops over nothing and so has no corner towers.
        foreach (int side in HasTowers ? Masonry.Sides : [])
        {
            float corner = side * (HalfWidth - 3);
            easel.Bastion(corner, Front + 2, 7, wallHeight + 5, 2, wall, Course);
            // The bastion stands on Front + 2 and is wallHeight + 5 tall, so its top is at top -
            // 3, where the house stands.
            easel.House(corner, top - 3, 7 + level * 0.8f, Slate, level == Levels ? 2 : 1);
        }
        float gatehouse = 7 + level * 2.6f;
        float arch = 3 + level * 0.7f;
        // Comes after the wall and stands 3 in front of it, so it covers the merlons behind. Its
        // top is at top - 2, the foot of the gatehouse.
        easel.Bastion(0, Front + 3, gatehouse, wallHeight + 5, 2, wall.Sunlit(0.1f), Course);
        easel.ArchedGate(0, Front + 3, arch, wallHeight * 0.45f + arch);
        easel.House(0, top - 2, gatehouse, tiles);
    }
}
