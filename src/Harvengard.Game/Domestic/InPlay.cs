namespace Harvengard.Game.Domestic;

/// <summary>Short ways to the campaign that the domestic screens show.</summary>
internal static class InPlay
{
    public static TCunDang Header => GlobalManager.instance.cundang;

    public static CunDangData Data => GlobalManager.instance.cunDangData;

    public static TCunDangBase State => Data.cundangbase;

    /// <summary>The campaign in play with the rules' dice.</summary>
    public static Campaign Current => GlobalManager.instance.Campaign;

    /// <summary>An office's holder, with his weapons' bonuses.</summary>
    public static TJiangLing? Minister(string office) => GameController.GetZhiWuJiangLing(Header, Data, office);

    public static TShiLi? Faction(int id) => GameConfig.GetShiLiByMapNameAndShiLiId(Header.mapName, id);
}
