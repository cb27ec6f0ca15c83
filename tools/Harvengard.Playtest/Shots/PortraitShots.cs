/*
 * Lays out the portraits on contact sheets: all the cards in numbered sheets, all the faces on
 * one, two generals' frames of movement, and the generals who share a recipe. Each sheet gets its
 * pictures through a function, as pairs of a caption and a sprite. The shared sheet asks for a
 * card by PortraitKey.Of, where the others use the key itself.
 */
using Harvengard.Game.Art;

namespace Harvengard.Playtest.Shots;

/// <summary>Contact sheets of the portraits.</summary>
internal static class PortraitShots
{
    /// <summary>
    /// Seventy keys, for example, would give sheets of 32, 32 and 6, named portraits-1 to
    /// portraits-3.
    /// </summary>
    private const int CardsPerSheet = 32;

    private static readonly SKSizeI CardSize = new(186, 230);

    public static IEnumerable<Shot> All =>
    [
        .. Portraits.Keys.Chunk(CardsPerSheet).Select((keys, sheet) =>
            ContactSheet.Of($"portraits-{sheet + 1}", CardSize, 8, ContactSheet.Lacquer,
                () => keys.Select(key => (key, Portraits.Card(key))))),
        ContactSheet.Of("portraits-faces", new(48, 48), 21, ContactSheet.Lacquer,
            () => Portraits.Keys.Select(key => (key, Portraits.Face(key)))),
        ContactSheet.Of("portraits-idle", new(279, 345), Portraits.FrameCount + 1, ContactSheet.Silk,
            () => [.. Idle("guanyu"), .. Idle("diaochan")]),
        ContactSheet.Of("portraits-shared", CardSize, 8, ContactSheet.Lacquer, () => Sharing("diaochan", "wen9", "wu2")),
    ];

    /// <summary>The generals of the largest roster who share these recipes, each in the face he gets.</summary>
    private static IEnumerable<(string, Sprite)> Sharing(params string[] keys) =>
        GameConfig.GetDefaultJiangLingListByMapName(GameConfig.GetJuBenMapList()[0].map)
            .Where(general => keys.Contains(general.touxiang))
            .OrderBy(general => Array.IndexOf(keys, general.touxiang))
            .Take(24)
            .Select(general => (general.name, Portraits.Card(PortraitKey.Of(general))));

    /// <summary>
    /// Gives FrameCount + 1 pictures, the frames and then the blink. The idle sheet is given the
    /// same number, so the two must change together.
    /// </summary>
    private static IEnumerable<(string, Sprite)> Idle(string key) =>
    [
        .. Enumerable.Range(0, Portraits.FrameCount).Select(frame => ($"{frame}", Portraits.Bust(key, frame))),
        ("blink", Portraits.Bust(key, blinking: true)),
    ];
}
