using static Harvengard.Game.Art.Motifs;
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

// Skills, as roundels.
public static partial class Icons
{
    private static readonly SpriteSet<int> skills = new(id => Of(SkillRoundel(id)));

    /// <summary>The generals' skills that the three of the city defence are named after.</summary>
    private static readonly int[] DefenceSkills = [14, 23, 24];

    public static Sprite Skill(int id) => skills[id];

    public static Sprite DefenceSkill(int id) => skills[DefenceSkills[id - 1]];

    private static Motif SkillRoundel(int id) => id switch
    {
        1 => Roundel(Azurite, TowerShield(Pewter, Gold, Scales(Iron)).Scaled(0.8f) + FineSword.At(0, 0, 0.85f, 45) + Sparkle.At(15, -15)),
        2 => Roundel(Azurite, Arrow(Frost, Frost).Scaled(0.8f).Repeated(3, 14).Tilted() + Sparkle.At(-14, -17, 0.7f)),
        3 => Roundel(Malachite, Whirlwind(White)),
        4 => Roundel(Ochre, Burst(Flame) + Cuirass(Gold, PaleGold, Vermilion, Scales(Bronze)).Scaled(0.66f)),
        5 => Roundel(Crimson, Fire.Scaled(1.05f) + FineSword.At(0, 0, 0.78f, 40)),
        6 => Roundel(Crimson, Slash(Flame) + Halberd.At(-4, 3, 0.8f, 38)),
        7 => Roundel(Orange, Burst(Vermilion).Scaled(1.05f) + Character("喝", 27, Ink)),
        8 => Roundel(Teal, Aura(Frost) + Sword(Frost, Gold, Crimson).At(0, -13, 0.62f, 90).Ringed(3)),
        9 => Roundel(Indigo, FiveElements),
        10 => Roundel(Indigo, Moon + Arrow(Steel, White).At(3, 0, 0.8f, 125)),
        11 => Roundel(Azurite, IceSpike.At(14, 10, 0.72f, 26).Paired() + IceSpike.At(0, 1, 1.05f)),
        12 => Roundel(Teal, Aura(Frost).At(9, -9, 0.7f) + Spear(Frost).At(-5, 5, 1.05f, 45) + Sparkle.At(17, -17, 1.1f)),
        13 => Roundel(Purple, Blaze(Teal.Lighter(0.2f), Frost).At(0, -7, 0.78f) + Lotus.At(0, 12, 0.8f)),
        14 => Roundel(Leather, Enclosure),
        15 => Roundel(Purple, Heart(Lilac) + Spiral(Purple.Darker(0.3f)).At(0, 1)),
        16 => Roundel(Malachite, Token(Malachite).At(-4, 0, 0.88f, -10) + Cross(White).At(14, 10, 0.85f)),
        17 => Roundel(Teal, Hoop(24, 2.4f, PaleGold) + Talisman("不侵").Scaled(0.85f)),
        18 => Roundel(Teal, Whirlwind(Frost).Scaled(1.2f) + TaiJi.Scaled(0.92f)),
        19 => Roundel(Maroon, Peony(Pink)),
        20 => Roundel(Orange, Burst(Flame).Scaled(1.1f) + Token(Vermilion).Scaled(0.88f) + Cross(Jade).At(18, 9, 0.7f).Paired()),
        21 => Roundel(Crimson, Disc(17, Flame).At(-4, -8) + PlainArrow.Scaled(0.72f).Repeated(4, 13).Tilted(150)),
        22 => Roundel(Indigo, Wave.Scaled(1.05f)),
        23 => Roundel(Maroon, Meteor + Meteor.At(-14, -15, 0.3f) + Meteor.At(15, 15, 0.3f)),
        24 => Roundel(Purple, Lightning(PaleGold).At(0, 4, 0.9f) + Cloud(Lilac).At(0, -17, 0.8f)),
        25 => Roundel(Ochre, FineSword.At(15, 0, 0.55f, 190).Paired() + Sword(PaleGold, Gold, Crimson).At(0, 0, 0.76f, 180)),
        26 => Roundel(Moss, Bow.At(0, -3, 0.85f, 35) + Reeds.At(0, 4)),
        27 => Roundel(Purple, Trigrams(PaleGold).Scaled(1.08f) + Disc(13, Gold) + Character("遁", 18, Ink)),
        _ => throw Unknown(id),
    };

    private static Motif FiveElements => new(ink =>
    {
        (string Name, SKColor Color)[] elements = [("火", Vermilion), ("土", Ochre), ("金", Gold), ("水", Azurite), ("木", Malachite)];
        Hoop(17, 1.4f, PaleGold).Paint(ink);
        foreach (var (index, (name, color)) in elements.Index())
        {
            var centre = PointMaths.Polar(index * 72, 17.5f);
            (Disc(9.5f, color) + Character(name, 13, White)).At(centre.X, centre.Y).Paint(ink);
        }
    });

    private static Motif Roundel(SKColor ground, Motif motif) =>
        Disc(30.5f, Gold) + Mounted(Contour.Oval(0, 0, 27.5f, 27.5f), ground, motif.Scaled(0.88f));
}
