namespace Harvengard.Model.Battle;

/// <summary>What a general's record will say after the battle: the faction he ends it with and the troops he brings back.</summary>
public sealed record TroopRecount(TJiangLing General, int shiliid, int bingli)
{
    public void Apply() => (General.shiliid, General.bingli) = (shiliid, bingli);

    /// <summary>
    /// The campaign's records of a side's generals, in the campaign's order, with the faction and the troops that the battle
    /// leaves them; nothing is written. Adds to <paramref name="shengyubingli"/> the strength neither killed nor driven off.
    /// </summary>
    public static List<TroopRecount> OfSide(
        CunDangData data, List<TJiangLing> jllist, List<SoldierManager> soliderList, List<SoldierManager> chetuiList,
        int shilid, ref int shengyubingli)
    {
        var recounts = new List<TroopRecount>();
        foreach (var general in new Roster(data).WithIds(jllist.ConvertAll(copy => copy.id)))
        {
            // The battle copy knows which troop type really took the field.
            int troopsPerFigure = TroopStats.TroopsPerFigure(jllist.First(copy => copy.id == general.id).bingzhong);
            int neverFielded = general.bingli % troopsPerFigure;
            int onField = troopsPerFigure * soliderList.Count(figure => Survives(figure) && !figure.IsGeneral);
            int retreated = troopsPerFigure * chetuiList.Count(figure => Survives(figure) && !figure.IsGeneral);
            shengyubingli += neverFielded + onField + soliderList.Count(figure => Survives(figure) && figure.IsGeneral);
            recounts.Add(new TroopRecount(
                general, shilid, Math.Min(neverFielded + onField + retreated, GameConfig.GetMaxBingLiByLevel(general.level))));

            bool Survives(SoldierManager figure) => figure.General.id == general.id && !figure.IsDead && !figure.IsSummoned;
        }
        return recounts;
    }
}
