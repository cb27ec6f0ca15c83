/*
 * Holds the fixed wording of the story choices, each with the two answer labels. Plots hands an
 * instance to the map when its day comes, and the id later selects the consequences in
 * Plots.Answer. All four values are strings, so a swapped pair would still compile.
 */
namespace Harvengard.Model.Rules;

/// <summary>A turn of a story that the player must answer one way or the other.</summary>
public sealed record PlotChoice(string Id, string Content, string Yes, string No)
{
    public static readonly PlotChoice RenYiHuangShu = new(
        PlotId.RenYiHuangShu,
        "诸葛亮：“主公，刘表病危，蔡瑁必扶幼主降曹。荆州乃天赐基业，岂能拱手让人？刘表病亡后，请即刻以吊丧为名，夺取襄阳，则大业可成！”<br><br>"
        + "刘备：这...， 容我三思...",
        "趁机夺取",
        "不忍夺取");

    /// <summary>
    /// Both answers lead to the same handler, so the labels differ only in wording.
    /// </summary>
    public static readonly PlotChoice ZhongShiHuangDi = new(
        PlotId.ZhongShiHuangDi,
        "群臣：“主公坐拥淮南，带甲数十万，粮草堆积如山，此乃王霸之资！更何况，传国玉玺已归于您手。"
        + "玉玺者，国之重器也！得玉玺即受命于天，若不自取，岂不是逆天而行，辜负了这赫赫基业与神器？”<br><br>"
        + "袁术：这...， 尔等欲陷朕于不义也...朕当三思...",
        "正合我意",
        "朕可以吗？");

    public static readonly PlotChoice DaXianLiangShi = new(
        PlotId.DaXianLiangShi,
        "南华：“此《太平要术》有三卷，曰‘天、地、人’。汝得之，当代天宣化，普救万民。"
        + "若遇疫病灾荒，可书符诵咒，以驱邪穰；若见吏恶政苛，亦当振臂，为天下开太平！”<br><br>"
        + "张角：谨遵教导，教化天下，普救世人！",
        "多谢仙人",
        "请仙人救世");

    public static readonly PlotChoice JiangDongXiaoBaWang = new(
        PlotId.JiangDongXiaoBaWang,
        "夕阳熔金，梨花胜雪，琴声袅袅，空气中弥漫着春日花草的芬芳与一丝战后初定的宁静。<br>"
        + "皖城乔家园林的临水亭台中，乔公正设宴款待孙策与周瑜。"
        + "大乔素衣如雪，正于琴案前抚琴，曲调清越；小乔则侍立在父亲身旁，好奇地打量着这两位名震江东的年轻英雄。",
        "请两位加入",
        "美色将误国");

    public static readonly PlotChoice HongYanHuoShui = new(
        PlotId.HongYanHuoShui,
        "群臣：“主公，如今妲己已擒，当何以处置？”<br><br>"
        + "臣甲：“妲己祸国殃民，当立即处斩，以绝后患！”<br>"
        + "臣乙：“非也，妲己美丽动人，主公岂能忍心斩杀？更且妲己乃天意所遣，不如纳入后宫？”",
        "立即斩杀",
        "纳为后宫");

    /// <summary>
    /// The loss it reports does not depend on the answer: LoseJingZhou removes the generals and
    /// cedes the cities in the same call that offers this choice.
    /// </summary>
    public static readonly PlotChoice SanZuDingLi = new(
        PlotId.SanZuDingLi,
        "急报：“主公，大事不好！江东背信弃义，白衣渡江，攻占荆州！”<br>" + "荆州全境丢失，将领全部战亡！”<br>",
        "立即复仇",
        "暂且忍耐");

    /// <summary>The key of its illustration.</summary>
    public string Picture => "jq" + Id;
}
