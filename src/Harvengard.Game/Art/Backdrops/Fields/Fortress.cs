/*
 * Paints two landscape backdrops around a city wall, one of a besieged town and one of a frontier
 * pass, and the wall tower, which can also be painted by itself. Both scenes lay down the
 * countryside first, then the wall, then towers and houses, since whatever is painted later covers
 * what came before. The private helpers draw the wall with its outer face to the left, and
 * PaintPass mirrors the easel to turn that face the other way. Wall and gate positions are model
 * constants times Backdrops.Unit, so the picture moves with the models.
 */
using Harvengard.Model.Battle;
using static Harvengard.Game.Art.SceneryColors;

namespace Harvengard.Game.Art;

/// <summary>A city's wall running from the horizon to the foreground, with its outer face to the left.</summary>
internal static class Fortress
{
    /// <summary>
    /// In PaintTower's own coordinates, with the foot at y = 0. The upper roof starts 62 + 93 = 155
    /// above the foot and is 38 high, about 193 in all, so a taller or wider tower needs larger
    /// bounds.
    /// </summary>
    public static readonly SKRect TowerBounds = new(-104, -216, 104, 6);

    private const float OuterFace = CityWall.OuterFace * Backdrops.Unit;
    private const float InnerFace = CityWall.InnerFace * Backdrops.Unit;
    private const float GateTop = -CityWall.GateTop * Backdrops.Unit;
    private const float GateBottom = -CityWall.GateBottom * Backdrops.Unit;
    private const float Horizon = Countryside.Horizon;
    private const float Crossroads = 610;

    /// <summary>How far from the middle the wall of the city-defence game stands.</summary>
    private const float PassWall = -Model.CityDefence.ChengFangConfig.WallX * Backdrops.Unit;

    /// <summary>The top of the wall is drawn this far in from its foot, which shows the outer face.</summary>
    private const float FaceWidth = 30;

    private static readonly SKRect Area = Countryside.Area;
    private static readonly SKColor GreyBrick = Colors.Rgb(0xA6A592);

    /// <summary>A town behind a wall with an open gate.</summary>
    public static void PaintBesieged(Easel easel)
    {
        Countryside.Spring.PaintPlain(easel);
        Countryside.PaintCamp(easel, -700);
        Countryside.Spring.PaintForeground(easel);
        easel.Turf(Area.Inset(-2) with { Left = InnerFace - 20, Top = Horizon }, Countryside.Spring.Bare, Countryside.Spring.Lush);
        // Box takes a width and a height after its corner, so Area.Right and Area.Bottom serve as
        // sizes here, not as edges.
        SKPath[] streets =
        [
            easel.Box(OuterFace - 30, GateTop, Area.Right, GateBottom - GateTop), easel.Box(InnerFace - 20, Horizon, 80, Area.Height),
            easel.Box(Crossroads - 40, Horizon, 80, Area.Height), easel.Oval(Crossroads, (GateTop + GateBottom) / 2, 170, 130),
            easel.Box(InnerFace, Horizon, Area.Right, 66), easel.Box(InnerFace, Countryside.Foreground + 50, Area.Right, Area.Bottom),
        ];
        // The union makes one shape of the streets, so that Paving draws its kerb round the whole
        // and not across the crossings.
        easel.Paving(streets.Aggregate(easel.Union), Grounds.Flagstone, 14.5f);
        PaintFarWall(easel, InnerFace - 20);
        PaintStreet(easel, InnerFace + 90, Horizon + 24);
        PaintRampart(easel, new SKRect(OuterFace, Horizon - 20, InnerFace, GateTop - 60));
        PaintRampart(easel, new SKRect(OuterFace, GateBottom, InnerFace, Area.Bottom + 20));
        easel.Fill(new SKRect(OuterFace, GateTop, InnerFace, GateBottom),
            Wash.Down(GateTop, GateBottom, Ink.Faded(0.35f), Ink.Faded(0.08f)));
        PaintTowerAt(easel, (OuterFace + InnerFace) / 2, Horizon + 30, 0.8f);
        // Rows run from back to front so that nearer houses cover those behind, and the random
        // start keeps the rows from lining up.
        for (float y = Countryside.Foreground + 80; y < Area.Bottom + 60; y += 90)
            PaintStreet(easel, InnerFace + easel.Between(80, 130), y);
    }

    /// <summary>The broad top of a frontier wall on the left, and the enemy's country before it.</summary>
    public static void PaintPass(Easel easel)
    {
        Countryside.Autumnal.PaintPlain(easel);
        Countryside.PaintCamp(easel, 700);
        Countryside.PaintCamp(easel, 440);
        Countryside.Autumnal.PaintForeground(easel);
        // From here to the end of the method x is mirrored: PassWall + 250 lands at -(PassWall +
        // 250), so a larger x lies further left. The camps are painted before this and keep their
        // places on the right.
        using var _ = easel.At(0, 0, mirror: true);
        PaintRampart(easel, new SKRect(PassWall, Horizon + 30, Area.Right + 40, Area.Bottom + 20));
        easel.Scatter(Area with { Left = PassWall + 130, Top = Horizon + 70 }, 26, (x, y) =>
            easel.Glow(x, y, easel.Between(40, 110), 26, Grass.Faded(0.2f)));
        PaintFarWall(easel, PassWall + 100);
        PaintStreet(easel, PassWall + 250, Horizon + 50);
        PaintTowerAt(easel, PassWall + 72, Horizon + 70, 0.9f);
        PaintTowerAt(easel, PassWall + 72, Countryside.Foreground + 130, 0.9f);
        for (float x = PassWall + 220; x < Area.Right; x += 110)
        {
            easel.Footing(x, Countryside.Foreground, 24);
            easel.Place(x < PassWall + 300 ? Motifs.Drum : Motifs.Ashlars, x, Countryside.Foreground - 20, 0.8f);
        }
        for (float y = Horizon + 190; y < Countryside.Foreground; y += 120)
            easel.Flagpole(Area.Right - 200, y, 70, Vermilion, scale: 1.4f);
        PaintStreet(easel, PassWall + 250, Countryside.Foreground + 120);
    }

    /// <summary>A two-storeyed tower on a bastion as broad as the wall, standing on the origin.</summary>
    public static void PaintTower(Easel easel)
    {
        const float BaseHeight = 62;
        easel.Bastion(0, 0, 73, BaseHeight, 7, GreyBrick, 8);
        // Moves the origin to the top of the bastion until the method returns. The lower front
        // rises from -2 to -46, where its roof begins; that roof is 22 high and ends near -68, so
        // the upper front's foot at -67 rests on its ridge.
        using var _ = easel.At(0, -BaseHeight);
        easel.HallFront(0, -2, 58, 44, 5, Vermilion);
        easel.Merlons(-74, 74, 0, 11, Stone);
        easel.Roof(0, -46, 88, 22, Jade, 0.55f, crowned: false);
        easel.HallFront(0, -67, 42, 26, 5, Vermilion);
        easel.Roof(0, -93, 70, 38, Jade);
        foreach (int side in Masonry.Sides)
            easel.Lantern(side * 72, -32, 1.4f);
    }

    private static void PaintTowerAt(Easel easel, float x, float y, float scale)
    {
        using var _ = easel.At(x, y, scale);
        easel.Footing(0, 0, 80);
        PaintTower(easel);
    }

    private static void PaintRampart(Easel easel, SKRect footprint)
    {
        const float MerlonPitch = 24;
        float parapet = footprint.Left + FaceWidth;
        easel.Fill(footprint.Inset(-14, 0), Wash.Soft(Ink.Faded(0.3f), 8));
        var face = easel.Box(footprint.Left, footprint.Top, FaceWidth, footprint.Height);
        easel.Outlined(face, Wash.Across(footprint.Left, parapet, GreyBrick.Shaded(0.45f), GreyBrick.Shaded(0.18f)));
        using (easel.Inside(face))
        {
            // Five courses of 6 fill FaceWidth exactly, so a change to one needs a change to the
            // other. Odd courses start their joints 9 lower, half the spacing of 18, which
            // staggers the bricks.
            for (int course = 0; course < 5; course++)
            {
                float x = footprint.Left + course * 6;
                easel.Line(x, footprint.Top, x, footprint.Bottom, Ink.Faded(0.3f), 0.7f);
                for (float y = footprint.Top + course % 2 * 9; y < footprint.Bottom; y += 18)
                    easel.Line(x, y, x + 6, y - 5, Ink.Faded(0.3f), 0.7f);
            }
        }
        easel.Paving(easel.Box(parapet, footprint.Top, footprint.Right - parapet, footprint.Height), Stone.Mix(GreyBrick, 0.25f), 16);
        easel.Outlined(easel.Box(footprint.Right - 9, footprint.Top, 9, footprint.Height), GreyBrick, 0.8f);
        easel.Outlined(easel.Box(parapet - 2, footprint.Top, 11, footprint.Height), GreyBrick.Shaded(0.1f), 0.8f);
        // A merlon with its shaded side reaches from y - 2 to y + 17, which leaves a gap of 5
        // before the next. Stopping 16 short of the bottom keeps the last one from running more
        // than 1 past it.
        for (float y = footprint.Top; y < footprint.Bottom - 16; y += MerlonPitch)
        {
            easel.Outlined(easel.Box(parapet - 3, y + 10, 13, 7), GreyBrick.Shaded(0.3f), 0.8f);
            easel.Outlined(easel.Box(parapet - 3, y - 2, 13, 13), Stone.Sunlit(0.3f), 0.8f);
        }
    }

    private static void PaintFarWall(Easel easel, float left)
    {
        const float Height = 52;
        // With the foot here and a height of 52 the top lies at Horizon - 20, level with the far
        // end of the rampart in PaintBesieged.
        float foot = Horizon + 32;
        easel.Bricks(easel.Box(left, foot - Height, Area.Right, Height), GreyBrick, 8);
        easel.Merlons(left, Area.Right + 10, foot - Height, 12, Stone);
    }

    private static void PaintStreet(Easel easel, float left, float y)
    {
        for (float x = left; x < Area.Right + 60; x += 150)
        {
            // The roof adds 16 to this, so it reaches at most 66 to a side and takes up 132 of the
            // 150 between houses. The tree stands in the gap and is painted first, so the house
            // overlaps it.
            float halfWidth = easel.Between(38, 50);
            easel.LeafyTree(x + 76, y - 4, easel.Between(56, 74), easel.Chance(0.3f) ? Blossom : Leaf);
            easel.Footing(x, y + 6, halfWidth);
            easel.HallFront(x, y + 6, halfWidth, 32, 3, Vermilion);
            easel.Roof(x, y - 26, halfWidth + 16, 28, easel.Chance(0.25f) ? Amber : Slate);
        }
    }
}
