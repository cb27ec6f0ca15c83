namespace Harvengard.Game.Domestic;

/// <summary>Short ways to the campaign that the domestic screens show.</summary>
internal static class InPlay
{
    public static TCunDang Header => GlobalManager.instance.cundang;

    public static CunDangData Data => GlobalManager.instance.cunDangData;

    /// <summary>The campaign in play with the rules' dice, to build a rule's service from.</summary>
    public static Campaign Campaign => GlobalManager.instance.Campaign;

    public static TCunDangBase State => Data.cundangbase;

    /// <summary>An office's holder, with his weapons' bonuses.</summary>
    public static TJiangLing? Minister(string office) => new Court(Campaign).Minister(office);

    public static TShiLi? Faction(int id) => GameConfig.GetShiLiByMapNameAndShiLiId(Header.mapName, id);
}
