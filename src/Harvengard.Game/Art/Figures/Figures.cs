using System.Collections.Concurrent;

namespace Harvengard.Game.Art;

/// <summary>Everyone who walks a field, a road or a cell. Figures are cached; look one up once and keep it.</summary>
public static class Figures
{
    private static readonly ConcurrentDictionary<(int Type, SKColor Faction), Figure> troops = new();
    private static readonly ConcurrentDictionary<(PortraitKey Key, SKColor Faction, bool Mounted), Figure> generals = new();
    private static readonly ConcurrentDictionary<SKColor, Figure> armies = new();
    private static readonly Figure[] Captives = [.. Outfits.Captives.Select(outfit => new Figure(new Footman(outfit)))];

    /// <summary>A soldier of a <see cref="TroopType"/>.</summary>
    public static Figure Troop(int bingzhong, SKColor faction) =>
        troops.GetOrAdd((bingzhong, faction), troop => new Figure(TroopRig(troop.Type, troop.Faction)));

    /// <summary>A general dressed as in his portrait, with a cape of his faction's colour.</summary>
    public static Figure General(PortraitKey key, SKColor faction, bool mounted = false) =>
        generals.GetOrAdd((key, faction, mounted), general => new Figure(GeneralRig(general.Key, general.Faction, general.Mounted)));

    /// <summary>An army on the map: a commander on horseback, followed by his colours and a spearman.</summary>
    public static Figure Army(SKColor faction) => armies.GetOrAdd(faction, color => new Figure(new MarchingColumn(color)));

    /// <summary>A prisoner in a cangue. Any number picks one of the few there are.</summary>
    public static Figure Captive(int variant) => Captives[(uint)variant % Captives.Length];

    /// <summary>
    /// The flag on a general's back, with one character on it. Draw it at his feet and his scale just before him, and do not mirror it.
    /// </summary>
    public static Sprite Standard(SKColor faction, string glyph, bool facingLeft, double seconds) =>
        BackFlag.At(faction, glyph, facingLeft, seconds);

    /// <summary>Bakes a <see cref="Standard"/> in the background, facing either way. Returns whether it is ready.</summary>
    public static bool PrefetchStandard(SKColor faction, string glyph, float pixelScale, bool urgent) =>
        BackFlag.Prefetch(faction, glyph, pixelScale, urgent);

    /// <summary>Where the cloth of <see cref="Standard"/> flies, in its units.</summary>
    public static SKRect StandardCloth(bool facingLeft) => BackFlag.Cloth(facingLeft);

    /// <summary>
    /// The part of <see cref="Standard"/> above the general's head: its cloth however it waves.
    /// It may be drawn apart from the rest, after all that flares in a fight.
    /// </summary>
    public static SKRect StandardTop(bool facingLeft) => BackFlag.Top(facingLeft);

    private static IRig TroopRig(int type, SKColor faction)
    {
        var outfit = Outfits.Troop(type, faction);
        return type switch
        {
            TroopType.Cavalry => new Horseman(outfit, Coat.Bay),
            TroopType.HorseArcher => new Horseman(outfit, Coat.Dun),
            TroopType.Catapult => new StoneThrower(outfit),
            _ => new Footman(outfit),
        };
    }

    private static IRig GeneralRig(PortraitKey key, SKColor faction, bool mounted)
    {
        var who = Likenesses.Of(key);
        var outfit = Outfits.General(who, faction);
        return mounted ? new Horseman(outfit, Coat.For(who)) : new Footman(outfit);
    }
}
