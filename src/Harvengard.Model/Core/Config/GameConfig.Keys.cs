namespace Harvengard.Model.Core;

// The texts by which records name maps, offices, slots and battles.
public static partial class GameConfig
{
    // Map keys.
    public const string JBSanGuo = "SanGuo";
    public const string JBSanGuoX = "SanGuoX";
    public const string JBShangZhou = "ShangZhou";
    public const string JBWingsInWind = "WingsInWind";
    public const string JBSiJi = "SiJi";
    public const string JBYingGuo = "YingGuo";
    public const string JBChunQiu = "ChunQiu";

    // Map types: Three Kingdoms, legend, fantasy.
    public const string MapTypeSanGuo = "SanGuo";
    public const string MapTypeLiShi = "LiShi";
    public const string MapTypeHuanXiang = "HuanXiang";

    // Preference keys: the record list, and the id of the record in play.
    public const string TCunDangList = "TCunDangList";
    public const string TCurrentGuid = "TCurrentGuid";

    // Attributes.
    public const string FTongShuai = "TongShuai";
    public const string FWuLi = "WuLi";
    public const string FZhiLi = "ZhiLi";
    public const string FTiLi = "TiLi";
    public const string FZhengWu = "ZhengWu";

    // Offices: chancellor, armoury, item shop, workshop, training, captives, hiring, agriculture.
    public const string ZWChengXiang = "ChengXiang";
    public const string ZWWuKuLing = "WuKuLing";
    public const string ZWTaiChang = "TaiChang";
    public const string ZWShangFangLing = "ShangFangLing";
    public const string ZWWuBing = "WuBing";
    public const string ZWTingWei = "TingWei";
    public const string ZWLiCao = "LiCao";
    public const string ZWDaSiNong = "DaSiNong";

    // Equipment slots.
    public const string WQHead = "Head";
    public const string WQLeft = "Left";
    public const string WQRight = "Right";
    public const string WQCenter = "Center";

    // Battle kinds: a field encounter, the player attacks a city, the player defends one.
    public const string BZaoYu = "1";
    public const string BGongCheng = "2";
    public const string BShouCheng = "3";

    // Battle roles: commander and strategist.
    public const string BZhuJiang = "Z";
    public const string BCanMou = "C";

    /// <summary>The value of <see cref="TCunDangBase.skillAuto"/> under which generals cast by themselves.</summary>
    public const string BSkillAuto = "auto";

    /// <summary>The value of a campaign's one-time marks, such as <see cref="TCunDangBase.isEnd"/>, once set.</summary>
    public const string Marked = "1";
}
