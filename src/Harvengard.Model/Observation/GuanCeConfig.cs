/*
 * Defines the card ids and builds the starting hand, with a new list and new cards at each read,
 * so that counts spent in one hand don't show in another.
 */
namespace Harvengard.Model.Observation;

/// <summary>The cards that the player can play on observed factions.</summary>
public static class GuanCeConfig
{
    /// <summary>
    /// CardHand picks both refusal and effect by these ids; a card whose id has no case there would
    /// be used up without effect.
    /// </summary>
    public const int Plague = 1, Earthquake = 2, Wisdom = 3, Hostage = 4, Beauty = 5, Inspiration = 6;

    private const int Dealt = 9;

    /// <summary>A fresh hand, which belongs to the caller.</summary>
    public static List<TDaoJu> GuanChaDaoJuList =>
    [
        new() { id = Plague, name = "瘟疫卡", tupian = "wenyi", count = Dealt, des = "减少势力城内约10%兵力" },
        new() { id = Earthquake, name = "地震卡", tupian = "dizhen", count = Dealt, des = "随机消灭势力一个城池为空城" },
        new() { id = Wisdom, name = "智力卡", tupian = "zhili", count = Dealt, des = "提升势力的一级科技" },
        new() { id = Hostage, name = "质子卡", tupian = "zhizi", count = Dealt, des = "降低势力的一级科技" },
        new() { id = Beauty, name = "美女卡", tupian = "meinv", count = Dealt, des = "降低势力的5点贤德" },
        new() { id = Inspiration, name = "励志卡", tupian = "lizhi", count = Dealt, des = "提升势力的5点贤德" },
    ];
}
