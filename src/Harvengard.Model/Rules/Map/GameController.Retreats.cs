namespace Harvengard.Model.Rules;

// What becomes of the losers of a battle. A routed army is always a new record.
public static partial class GameController
{
    /// <summary>A city changes hands and its defenders flee. Returns their army, if there is one.</summary>
    public static TBuDui? ShouChengZhanBaiCheTui(CunDangData data, Random dice, int shiliId, int cityid, int newshiliid)
    {
        var city = KnownCity(data, cityid);
        var defenders = new Roster(data).InCity(cityid, shiliId);
        TBuDui? fugitives = null;
        if (defenders.Count > 0 && GetCheTuiCity(data, city, dice) is { } refuge)
        {
            Roster.March(defenders);
            fugitives = AddBuiDuiByContent(data, dice, city, refuge, defenders.ConvertAll(general => general.id), iszhanbai: true, shiliId);
        }
        city.shili = newshiliid;
        return fugitives;
    }

    /// <summary>A faction loses its last city to the player, who takes the defenders captive.</summary>
    public static void ShouChengZhanBaiLastCity(CunDangData data, int shiliId, int cityid, int newshiliid)
    {
        foreach (var defender in new Roster(data).InCity(cityid, shiliId))
        {
            defender.cityid = 0;
            defender.status = GeneralStatus.Captive;
        }
        KnownCity(data, cityid).shili = newshiliid;
    }

    /// <summary>A failed attack turns back from the city's gates. Returns the survivors' army, if there is one.</summary>
    public static TBuDui? BuDuiGongChengZhanBaiCheTui(CunDangData data, Random dice, string buduiid, int buduishiliid)
    {
        var army = KnownArmy(data, buduiid);
        return TurnBack(data, dice, army, buduishiliid, KnownCity(data, army.toCityId).Position);
    }

    /// <summary>The loser of an encounter turns back where it stands. Returns the survivors' army, if there is one.</summary>
    public static TBuDui? ZaoYuBuDuiShengYuCheTui(CunDangData data, Random dice, TBuDui budui) =>
        TurnBack(data, dice, budui, budui.shiliId, budui.Position);

    private static TBuDui? TurnBack(CunDangData data, Random dice, TBuDui army, int shiliId, Vector2 start)
    {
        var survivors = GeneralsOf(data, army).FindAll(general => general.shiliid == shiliId && general.status == GeneralStatus.Free);
        DeleteBuDui(data, army);
        if (survivors.Count == 0)
            return null;
        Roster.March(survivors);
        var (from, to) = (KnownCity(data, army.toCityId), KnownCity(data, army.fromCityId));
        return AddBuiDuiByContent(data, dice, from, to, survivors.ConvertAll(general => general.id), iszhanbai: true, shiliId, start);
    }
}
