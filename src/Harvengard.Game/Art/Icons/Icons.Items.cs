/*
 * Draws items, skill books, market goods and observation cards, each kind with its own sprite set
 * and motif method. Item(TDaoJu) first asks whether the item teaches a skill: if so the book is
 * looked up by skill id, otherwise the picture's key decides. Skill books reuse the rimmed roundel
 * of the skill, so both icons change together.
 */
using System.Globalization;
using Harvengard.Game.Battle;
using Harvengard.Model.Battle;
using static Harvengard.Game.Art.Motifs;
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

// What is bought, sold and played.
public static partial class Icons
{
    private static readonly SpriteSet<string> items = new(tupian => Of(ItemMotif(tupian)));
    private static readonly SpriteSet<int> books = new(skill => Of(SkillBook(SkillDefinitions.Of(skill))));
    private static readonly SpriteSet<string> goods = new(img => Of(GoodMotif(img)));
    private static readonly SpriteSet<string> cards = new(tupian => Of(CardMotif(tupian)));

    /// <summary>An item: a skill book by its skill, any other by its picture's key.</summary>
    public static Sprite Item(TDaoJu item) => GameConfig.SkillOfBook(item.id) is { } skill ? books[skill.Id] : items[item.tupian];

    /// <summary>An item that is no skill book, by its picture's key.</summary>
    public static Sprite Item(string tupian) => items[tupian];

    /// <summary>A good of the market.</summary>
    public static Sprite Good(string img) => goods[img];

    /// <summary>A card of the observation mode.</summary>
    public static Sprite Card(string tupian) => cards[tupian];

    /// <summary>
    /// A key that is not listed is taken for a troop tally, and the digits in it, joined together,
    /// give the troop type. The listed keys also begin with numbers, so a new item needs its own
    /// arm or it would be drawn as a tally. A key with no digits at all makes int.Parse throw a
    /// FormatException.
    /// </summary>
    private static Motif ItemMotif(string tupian) => tupian switch
    {
        "13jingyanshu" => Book(Malachite, TitleSlip("经验")) + Rising,
        "14tianshen" => Rocket.Tilted(),
        "15zhihui" => Scroll(Azurite, Character("智", 27, Azurite)),
        "16wuyun" => Scroll(Vermilion, Character("武", 27, Crimson)),
        "17lianti" => Scroll(Malachite, Character("体", 27, Malachite)),
        "18baowu" => Chest,
        _ => TroopMotif(NumberIn(tupian)).At(0, -8, 0.76f) + TigerTally.At(0, 19, 0.66f),
    };

    /// <summary>
    /// The cover is the tier's colour, darkened so that the roundel stands out. The roundel's outer
    /// radius of 30.5 shrinks to about 19.
    /// </summary>
    private static Motif SkillBook(SkillDefinition skill) =>
        Book(skill.Tier.Colour.ToSKColor().Darker(0.3f), Rimmed(SkillLooks.Of(skill.Id).Roundel).Scaled(0.62f));

    /// <summary>A tally's key holds the number of its troop type.</summary>
    private static int NumberIn(string tupian) => int.Parse([.. tupian.Where(char.IsAsciiDigit)], CultureInfo.InvariantCulture);

    /// <summary>
    /// An unlisted key throws. The three rolls of cloth are painted from the bottom up, so each
    /// lies over the one below it.
    /// </summary>
    private static Motif GoodMotif(string img) => img switch
    {
        "mucai" => Logs,
        "shuiguo" => Peach,
        "yaopin" => Gourd("药"),
        "tieqi" => Anvil.At(0, 3) + Mallet.At(4, -16, 0.8f, -70),
        "shucai" => Cabbage.Tilted(25),
        "yuqi" => JadeDisc,
        "shicai" => Ashlars,
        "roushi" => Ham.Tilted(),
        "buliao" => ClothRoll(Azurite).At(1, 15, 1, -12) + ClothRoll(Malachite).At(2, 0, 1, -12) + ClothRoll(Vermilion).At(0, -15, 1, -12),
        _ => throw Unknown(img),
    };

    /// <summary>
    /// An unlisted key throws. Rising and Falling come last in their sums to lie over the main
    /// motif, and sizes given here are reduced again by PlayingCard: 0.9 becomes about 0.65.
    /// </summary>
    private static Motif CardMotif(string tupian) => tupian switch
    {
        "wenyi" => PlayingCard(Malachite, Cloud(Lilac).At(0, 22) + Skull(Jade.Lighter(0.5f)).At(0, -4)),
        "dizhen" => PlayingCard(Ochre, Gate(Stone, Iron).At(0, 0, 0.95f, -10) + Crack.At(0, 6)),
        "zhili" => PlayingCard(Azurite, Book(Teal, TitleSlip("智")).Scaled(0.9f) + Rising),
        "zhizi" => PlayingCard(Purple, Hostage + Falling),
        "meinv" => PlayingCard(Rouge, Lady(Pink).Scaled(1.1f)),
        "lizhi" => PlayingCard(Orange, Banner(Vermilion, "志") + Rising),
        _ => throw Unknown(tupian),
    };

    /// <summary>A young prince behind bars.</summary>
    private static Motif Hostage => new(ink =>
    {
        var hair = Black.Lighter(0.08f);
        ink.Shape(Contour.Oval(0, -22, 6, 6), Gold);
        // Painted before the face, which starts at y -10 and leaves the hair above it showing up
        // to -19.
        ink.Shape(Contour.Oval(0, -5, 14, 14), hair);
        ink.Shape("=0,13 8,14 19,20 23,29! 0,29!", Yellow, () => ink.Line("#-8,13 0,24 8,13", 3.4f, White));
        ink.Shape("=0,-10! 11,-5! 10,8 0,15", Flesh.Lighter(0.45f), shade: 0.2f);
        ink.BothSides(() =>
        {
            ink.Fill(Contour.Oval(5, 2, 1.5f, 1.8f), Ink);
            ink.Line("2.5,-3.5 8.5,-1.5", 1);
            // The inner bars stand at 14 on either side and the face is only 11 wide to a side, so
            // the bars frame it without crossing it.
            ink.Rod("14,-30 14,30", 2.6f, Pewter);
            ink.Rod("25,-30 25,30", 2.6f, Pewter);
        });
        // The middle is higher than the corners, which makes the mouth unhappy.
        ink.Line("-3,10 0,8.5 3,10", 1);
        // The two rails end at y -30 and 30 like the bars and are painted after them, covering
        // their ends.
        ink.Rod("-27,-30 27,-30", 3.4f, Ochre);
        ink.Rod("-27,30 27,30", 3.4f, Ochre);
    });

    /// <summary>
    /// The gold box exceeds the inner one by 3 on each side, and that margin is the card's rim.
    /// Both are centred on the origin, as the motif is.
    /// </summary>
    private static Motif PlayingCard(SKColor ground, Motif motif) =>
        new Motif(ink => ink.Shape(Contour.Box(-25, -30.5f, 50, 61, 4), Gold, shade: 0.4f))
        + Mounted(Contour.Box(-22, -27.5f, 44, 55, 2), ground, motif.Scaled(0.72f));
}
