/*
 * Defines the game's colours and resolves them from three kinds of text: a stored colour key, a
 * grade or a map type. A map type is first turned into a colour key and then goes through
 * GetColorByString, while a grade picks its colour directly. A new storable colour needs a key, an
 * Rgba value and an arm in GetColorByString; without the arm its key shows as yellow.
 */
namespace Harvengard.Model.Core;

// The palette, and the keys under which records store its colours.
public static partial class GameConfig
{
    /// <summary>
    /// Keys are compared exactly, including case, and the capitals are not uniform: "ShenLan" but
    /// "Taohong" and "Lanlv". Records hold these texts, so changing one makes colours already
    /// stored under it resolve to yellow.
    /// </summary>
    public const string grey = "Grey";
    public const string green = "Green";
    public const string red = "Red";
    public const string blue = "Blue";
    /// <summary>
    /// Has no arm of its own in GetColorByString; it reaches Cyellow through the default arm, so
    /// changing that default would change this key too.
    /// </summary>
    public const string yellow = "Yellow";
    public const string fen = "Fen";
    public const string qingse = "Qing";
    public const string chengse = "Cheng";
    public const string zise = "Zi";
    public const string shenlan = "ShenLan";
    public const string cuilv = "CuiLv";
    public const string mi = "Mi";
    public const string danzi = "DanZi";
    public const string dahong = "DaHong";
    public const string he = "He";
    public const string shenlv = "ShenLv";
    public const string taohong = "Taohong";
    public const string lanlv = "Lanlv";
    public const string lanzi = "Lanzi";
    public const string shenzi = "ShenZi";
    public const string shanhu = "ShanHu";
    public const string gold = "Gold";

    /// <summary>
    /// Also the colour of grade D, so a new value changes both uses. The rich text of
    /// GetPinZhiFontByPinZhi spells out its own colours and does not follow the palette.
    /// </summary>
    public static readonly Rgba Cgrey = Rgba.FromBytes(166, 166, 166);
    public static readonly Rgba Cgreen = Rgba.FromBytes(125, 183, 56);
    public static readonly Rgba Cred = Rgba.FromBytes(215, 87, 58);
    public static readonly Rgba Cblue = Rgba.FromBytes(62, 153, 229);
    public static readonly Rgba Cyellow = Rgba.FromBytes(219, 203, 63);
    public static readonly Rgba Cfen = Rgba.FromBytes(255, 175, 175);
    public static readonly Rgba Cqingse = Rgba.FromBytes(88, 227, 245);
    public static readonly Rgba Cchengse = Rgba.FromBytes(255, 125, 0);
    public static readonly Rgba Czise = Rgba.FromBytes(200, 0, 255);
    public static readonly Rgba Cshenlan = Rgba.FromBytes(55, 55, 255);
    public static readonly Rgba Ccuilv = Rgba.FromBytes(223, 255, 160);
    /// <summary>
    /// The colour of the key mi; the names differ, unlike most pairs here.
    /// </summary>
    public static readonly Rgba Cmise = Rgba.FromBytes(211, 176, 142);
    public static readonly Rgba Cdanzi = Rgba.FromBytes(126, 62, 229);
    public static readonly Rgba Che = Rgba.FromBytes(97, 85, 64);
    public static readonly Rgba Cdahong = Rgba.FromBytes(255, 0, 0);
    public static readonly Rgba Cshenlv = Rgba.FromBytes(0, 150, 85);
    public static readonly Rgba Ctaohong = Rgba.FromBytes(255, 0, 153);
    public static readonly Rgba Clanlv = Rgba.FromBytes(82, 215, 193);
    public static readonly Rgba Clanzi = Rgba.FromBytes(163, 140, 255);
    public static readonly Rgba Cshenzi = Rgba.FromBytes(102, 0, 102);
    public static readonly Rgba Cshanhu = Rgba.FromBytes(255, 127, 80);
    public static readonly Rgba Cgold = Rgba.FromBytes(150, 115, 55);
    /// <summary>
    /// From here on the colours have no key, so GetColorByString cannot return them and code must
    /// name the field itself.
    /// </summary>
    public static readonly Rgba Cfontdanhuang = Rgba.FromBytes(221, 198, 171);
    public static readonly Rgba Cfonthuang = Rgba.FromBytes(230, 185, 130);
    public static readonly Rgba Cbingdong = Rgba.FromBytes(100, 200, 255);
    /// <summary>
    /// The fourth argument is the opacity out of 255: 100 is about 39 percent, and the 70 and 120
    /// of the two blacks below are about 27 and 47 percent.
    /// </summary>
    public static readonly Rgba Cbantouming = Rgba.FromBytes(255, 255, 255, 100);
    public static readonly Rgba CHeiTouMing = Rgba.FromBytes(0, 0, 0, 70);
    public static readonly Rgba CHeiTouMing2 = Rgba.FromBytes(0, 0, 0, 120);

    /// <summary>The colour of a colour key; yellow for an unknown one.</summary>
    public static Rgba GetColorByString(string? strcolor) => strcolor switch
    {
        grey => Cgrey,
        green => Cgreen,
        red => Cred,
        blue => Cblue,
        fen => Cfen,
        qingse => Cqingse,
        chengse => Cchengse,
        zise => Czise,
        shenlan => Cshenlan,
        cuilv => Ccuilv,
        mi => Cmise,
        danzi => Cdanzi,
        dahong => Cdahong,
        he => Che,
        shenlv => Cshenlv,
        taohong => Ctaohong,
        lanlv => Clanlv,
        lanzi => Clanzi,
        shenzi => Cshenzi,
        shanhu => Cshanhu,
        gold => Cgold,
        _ => Cyellow,
    };

    /// <summary>The colour of a grade; clear for an unknown one.</summary>
    public static Rgba GetPinZhiColoByPinZhi(string? pinzhi) => pinzhi switch
    {
        Grade.S => Czise,
        Grade.A => Cchengse,
        Grade.B => Cgreen,
        Grade.C => Cblue,
        Grade.D => Cgrey,
        _ => default,
    };

    /// <summary>The colour of a scenario's name, by its map type.</summary>
    public static Rgba GetMapNameColorByType(string type) => GetColorByString(GetMapYanSeByType(type));

    /// <summary>The colour key of a map type.</summary>
    public static string GetMapYanSeByType(string type) => type switch
    {
        MapTypeSanGuo => green,
        MapTypeHuanXiang => blue,
        _ => yellow,
    };
}
