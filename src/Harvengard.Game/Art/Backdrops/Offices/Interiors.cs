/*
 * Paints the rooms of six offices, which Of picks by the office's identifier; any other identifier
 * throws. A painter starts with its Room, then hangs things on the wall with Place and sets things
 * on the floor with Stand, roughly from back to front because later paint covers earlier. SetDesk
 * puts the holder's desk with its three objects in the middle bay. The drill hall alone depends on
 * the moment, which shifts its soldiers through DrillPoses, and DrillMoments tells callers how
 * many pictures that makes.
 */
using static Harvengard.Game.Art.Furnishings;
using static Harvengard.Game.Art.Motifs;
using static Harvengard.Game.Art.SceneryColors;

namespace Harvengard.Game.Art;

/// <summary>How each office is furnished.</summary>
internal static class Interiors
{
    private const float ByTheWall = Room.WallFoot + 40;
    private const float MidFloor = 320;

    /// <summary>The top of the kiln's chimney in the workshop, where its smoke comes out.</summary>
    public static readonly SKPoint Kiln = new(-Room.BayWidth, ChimneyFoot - ChimneyHeight);

    /// <summary>
    /// Kiln and the chimney in Workshop both use these two values, so the smoke's outlet at -40 -
    /// 170 = -210 follows the brickwork. As constants they are ready before Kiln is initialised,
    /// though they are declared after it.
    /// </summary>
    private const float ChimneyFoot = -40;
    private const float ChimneyHeight = 170;

    private static readonly SKColor Boards = Timber.Sunlit(0.15f);
    private static readonly SKColor Flags = Colors.Rgb(0x8E9088);

    private static Motif Polearms => Rack(Spear(Pigment.Steel), Halberd, Pitchfork, Spear(Pigment.Gold), Axe);

    /// <summary>The drill's poses in turn: at ease, drawing back, the thrust and its follow-through.</summary>
    private static readonly (FigureClip Clip, float Phase)[] DrillPoses =
        [(FigureClip.Idle, 0), (FigureClip.Attack, 0.3f), (FigureClip.Attack, Figure.StrikeMoment), (FigureClip.Attack, 0.85f)];

    /// <summary>How many pictures of the drill hall there are, one for each moment of the drill.</summary>
    public static int DrillMoments => DrillPoses.Length;

    /// <param name="moment">Which moment of the drill its soldiers are at.</param>
    public static Action<Easel> Of(string office, int moment = 0) => office switch
    {
        GameConfig.ZWWuKuLing => Armoury,
        GameConfig.ZWShangFangLing => Workshop,
        GameConfig.ZWWuBing => easel => DrillHall(easel, moment),
        GameConfig.ZWTingWei => Court,
        GameConfig.ZWLiCao => Registry,
        GameConfig.ZWDaSiNong => Storehouse,
        _ => throw new ArgumentException($"{office} has no room of its own."),
    };

    private static void Armoury(Easel easel)
    {
        new Room("武库", Brick, Vermilion.Shaded(0.3f), Slate, Flags).Paint(easel, -2, 2);
        Room.PaintCarpet(easel, Vermilion.Shaded(0.35f));
        easel.Place(FineSword.Tilted().Paired() + Icons.WeaponMotif("wq25").Scaled(0.7f), 0, -140, 3.6f);
        foreach (int side in Masonry.Sides)
        {
            easel.Place(Icons.WeaponMotif("wq21").Repeated(2, 130) + Icons.WeaponMotif("wq23"), side * Room.BayWidth, -175, 1.6f);
            Stand(easel, Polearms, side * Room.BayWidth, ByTheWall, 3.7f, foot: 38);
            Stand(easel, Brazier, side * 270, MidFloor, 2.6f, foot: 30);
            Stand(easel, side < 0 ? Panoply("wq29", "wq3") : Panoply("wq27", "wq2"), side * 490, MidFloor + 40, 3.4f, foot: 51);
            Stand(easel, Chest, side * 760, MidFloor + 50, 2.8f);
        }
        // SetDesk shrinks the three things to a quarter and sets them 18 apart. It raises them by
        // 6.6, so a motif that ends 26 below its middle (6.5 when shrunk) comes to rest on the
        // desk's top at y = 0.
        SetDesk(easel, Icons.WeaponMotif("wq5"), Icons.WeaponMotif("wq13"), Icons.WeaponMotif("wq22"));
    }

    private static void Workshop(Easel easel)
    {
        new Room("尚方监", RammedEarth, Timber, Straw, Flags.Mix(Ochre, 0.35f)).Paint(easel, -2, 1);
        easel.Place(Scroll(Pigment.Indigo, Catapult.Scaled(0.5f)), 0, -130, 4.6f);
        easel.Bastion(Kiln.X, ChimneyFoot, 44, ChimneyHeight, 22, Maple.Mix(Brick, 0.5f), 14);
        // Painted after the chimney, so that the furnace stands in front of it.
        Stand(easel, Furnace, Kiln.X, ByTheWall, 5.4f, foot: 28);
        // A cog reaches 30 from its middle. The second, at 0.7, reaches 21 and lies 48.5 away, and
        // the third, at 0.55, reaches 16.5 and lies 44 away, so in both pairs the teeth overlap by
        // about 2.5 and seem to mesh.
        easel.Place(Cog + Cog.At(41, 26, 0.7f, 12) + Cog.At(-34, 28, 0.55f), -Room.BayWidth * 2, -130, 2.6f);
        SetDesk(easel, Bomb, Cog, ScrollPile);
        Stand(easel, Logs, -780, MidFloor - 20, 3.4f);
        Stand(easel, Anvil + Mallet.At(4, -14, 0.6f, -78), -300, MidFloor + 40, 2.8f);
        Stand(easel, Ashlars, 250, MidFloor + 60, 2.4f);
        Stand(easel, Catapult, 430, MidFloor + 40, 4, foot: 29);
    }

    private static void DrillHall(Easel easel, int moment)
    {
        var room = new Room("五兵曹", Plaster, Vermilion, Vermilion.Shaded(0.15f), Brick);
        room.Paint(easel);
        // The view is painted over the wall of the finished room, so the frame has to be painted
        // again afterwards to stand in front of it. The furniture follows, as it is nearer still.
        PaintParadeGround(easel, Room.Area with { Top = -340, Bottom = Room.WallFoot }, moment);
        room.PaintFrame(easel);
        Room.PaintCarpet(easel, Vermilion.Shaded(0.2f));
        SetDesk(easel, Token(Pigment.Vermilion), BambooSlips("兵法"), TigerTally.At(0, 8));
        foreach (int side in Masonry.Sides)
        {
            Stand(easel, Drum, side * 400, MidFloor, 3, foot: 27);
            Stand(easel, Polearms, side * 780, MidFloor - 40, 3.6f, foot: 38);
        }
    }

    /// <param name="moment">
    /// The drill's moment: each rank is a pose further on than the one behind it and the squad to its left, so that the thrust
    /// runs through the ranks as a wave.
    /// </param>
    private static void PaintParadeGround(Easel easel, SKRect view, int moment)
    {
        const float FarSide = -70;
        easel.Fill(view, Wash.Down(view.Top, FarSide, Sand, Mist));
        // The mountains' feet lie 8 below the far side, where the turf painted next covers them.
        for (float x = view.Left; x < view.Right; x += 250)
            easel.Massif(x + easel.Between(0, 90), FarSide + 8, 190, easel.Between(130, 230), new MountainStyle(Haze: 0.25f));
        easel.Turf(view with { Top = FarSide }, Sand, Meadow);
        easel.Place(Stake.Repeated(230, 7), 0, FarSide - 6, 1.4f);
        for (int bay = -2; bay <= 2; bay++)
        {
            // Ends with each turn of the loop, so the next bay is measured from the middle of the
            // room again and not from this bay.
            using var _ = easel.At(bay * Room.BayWidth, 0);
            easel.Flagpole(-130, FarSide + 30, 110, Vermilion, "兵", 1.7f);
            Stand(easel, Tent, -40, FarSide + 34, 1.7f, foot: 22);
            Stand(easel, Target, 100, FarSide + 50, 1.2f, foot: 28);
            // Adding the bay to the enum value picks five neighbouring troop types, from two
            // before Halberd to two after it, so this relies on the order in which TroopType
            // declares them.
            var troop = Figures.Troop(TroopType.Halberd + bay, Pigment.Vermilion);
            for (int man = 0; man < 12; man++)
            {
                int rank = man / 6;
                // Adding 2 makes the leftmost bay count as 0, since a negative remainder could not
                // index the array. At moment 0 that bay's ranks take poses 0 and 1, and the next
                // bay's 1 and 2. The moment itself must not be negative.
                var (clip, phase) = DrillPoses[(moment + bay + 2 + rank) % DrillPoses.Length];
                // The first rank stands at x from -115 to 135 and y = 80. The second is 20 further
                // left and 52 lower, and being painted later it covers the first.
                troop.Frame(clip, phase).Draw(easel.Canvas, new SKPoint(man % 6 * 50 - 115 - rank * 20, 80 + rank * 52), 0.72f);
            }
        }
    }

    private static void Court(Easel easel)
    {
        var room = new Room("廷尉", Flags, Slate.Shaded(0.55f), Vermilion.Shaded(0.5f), Flags.Shaded(0.2f));
        room.Paint(easel);
        easel.Place(Scroll(Pigment.Black, Character("法", 26, Pigment.Crimson)), 0, -130, 4.6f);
        easel.Place(Chain.Repeated(3, 26), Room.BayWidth, -130, 3);
        easel.Place(Mask(Pigment.Bronze), -780, -120, 6);
        easel.Place(Mask(Pigment.Bronze), 780, -120, 6);
        PrisonCell.Paint(easel);
        SetDesk(easel, Token(Pigment.Black), BambooSlips("汉律"), ScrollPile);
        // The brazier's legs end 30 below its middle, so with this foot they touch the floor line
        // exactly.
        foreach (float x in (float[])[-720, 300, 720])
            Stand(easel, Brazier, x, MidFloor, 3, foot: 30);
    }

    private static void Registry(Easel easel)
    {
        new Room("吏曹", Plaster, Evergreen, Jade, Boards).Paint(easel, -2, 2);
        Room.PaintCarpet(easel, DeepAzurite.Shaded(0.25f));
        easel.Place(Scroll(Pigment.Malachite, Character("求贤", 17, Pigment.Ink)), 0, -130, 4.8f);
        foreach (int side in Masonry.Sides)
        {
            Stand(easel, Shelves(ScrollPile, Book(Pigment.Azurite, TitleSlip("名册")), BambooSlips("")), side * Room.BayWidth, ByTheWall, 5,
                foot: 38);
            Stand(easel, Vase(Pigment.Sky), side * 760, MidFloor, 4.2f, foot: 28);
        }
        SetDesk(easel, ScrollPile, ImperialSeal, Icons.WeaponMotif("wq7"));
        // Censer paints its own shadow and measures from its foot, so it doesn't go through Stand.
        easel.Censer(270, MidFloor + 40, 1.7f);
    }

    private static void Storehouse(Easel easel)
    {
        new Room("大司农府", Sand, Timber, Amber, Boards).Paint(easel, -2, 0, 2);
        Stand(easel, Granary, -Room.BayWidth, ByTheWall, 6.4f, foot: 27);
        // Shelves shows each thing three times, so the stack of three rolls makes nine on the
        // middle shelf.
        Stand(easel, Shelves(Gourd("酒"), ClothRoll(Pigment.Vermilion).Repeated(3, 0, 18), Cabbage), Room.BayWidth, ByTheWall, 5, foot: 38);
        SetDesk(easel, Ingot.At(0, 8), Peach, BambooSlips("账"));
        foreach (int side in Masonry.Sides)
        {
            Stand(easel, Sheaf.Repeated(2, 40), side * 500, MidFloor + 10, 2.8f, foot: 28);
            // The upper sack comes first so that the two below overlap it. The lower pair stays at
            // the usual height, so the default foot still fits.
            Stand(easel, Sack.At(0, -30) + Sack.Repeated(2, 42), side * 510, MidFloor + 90, 2.2f);
            Stand(easel, Sack, side * 290, MidFloor + 40, 2.2f);
        }
    }

    /// <summary>The holder's desk in the middle bay, with three things on it.</summary>
    private static void SetDesk(Easel easel, Motif left, Motif middle, Motif right) =>
        Stand(easel, Desk + (left.At(-72, 0) + middle + right.At(72, 0)).At(0, -6.6f, 0.25f), 0, ByTheWall + 50, 5, foot: 17);

    /// <param name="foot">How far below its middle the motif ends.</param>
    private static void Stand(Easel easel, Motif motif, float x, float floor, float scale, float foot = 26)
    {
        // The shadow goes down first and takes every motif to be 26 wide to a side, whatever its
        // real outline.
        easel.Footing(x, floor, scale * 26);
        // Place works from the motif's middle, so it is lifted by its scaled foot: a rack with a
        // foot of 38 at 3.7 has its middle 140.6 above the floor.
        easel.Place(motif, x, floor - foot * scale, scale);
    }
}
