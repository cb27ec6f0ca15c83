namespace Harvengard.Model.Rules;

// What becomes of the losers of a battle. A routed army is always a new record.
public sealed partial class Armies
{
    /// <summary>A city changes hands and its defenders flee. Returns their army, if there is one.</summary>
    public TBuDui? FleeCity(TCity city, int newshiliid)
    {
        int shiliId = city.shili;
        var defenders = new Roster(Data).InCity(city.id, shiliId);
        TBuDui? fugitives = null;
        if (defenders.Count > 0 && Cities.RefugeFrom(city) is { } refuge)
        {
            Roster.March(defenders);
            fugitives = March(city, refuge, defenders.ConvertAll(general => general.id), routed: true, shiliId);
        }
        city.shili = newshiliid;
        return fugitives;
    }

    /// <summary>A failed attack turns back from the city's gates. Returns the survivors' army, if there is one.</summary>
    public TBuDui? TurnBackFromGates(TBuDui army) => TurnBack(army, army.shiliId, Cities.Known(army.toCityId).Position);

    /// <summary>The loser of an encounter turns back where it stands. Returns the survivors' army, if there is one.</summary>
    public TBuDui? TurnBackOnRoad(TBuDui army) => TurnBack(army, army.shiliId, army.Position);

    private TBuDui? TurnBack(TBuDui army, int shiliId, Vector2 start)
    {
        var survivors = GeneralsOf(army).FindAll(general => general.shiliid == shiliId && general.status == GeneralStatus.Free);
        Remove(army);
        if (survivors.Count == 0)
            return null;
        Roster.March(survivors);
        var (from, to) = (Cities.Known(army.toCityId), Cities.Known(army.fromCityId));
        return March(from, to, survivors.ConvertAll(general => general.id), routed: true, shiliId, start);
    }
}
