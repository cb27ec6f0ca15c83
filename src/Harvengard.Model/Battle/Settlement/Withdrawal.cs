namespace Harvengard.Model.Battle;

/// <summary>The player's way out of the pending battle, whether he has lost it or declines to fight.</summary>
public sealed class Withdrawal
{
    /// <summary>A pursued general is killed on a roll from 0 to 99 of this or more.</summary>
    private const int FatalRoll = 76;

    private readonly Campaign campaign;
    private readonly CunDangData data;
    private readonly BattleAnnouncement battle;
    private readonly Armies armies;

    public Withdrawal(Campaign campaign, BattleAnnouncement battle)
    {
        this.campaign = campaign;
        this.battle = battle;
        data = campaign.cunDangData;
        armies = new Armies(campaign);
        (Army, City) = (battle.Ours.Army, battle.City);
        if (City is null)
        {
            Centre = Army!.Position;
            Refuges = MapRoads.EndsAround(Centre, data.cityList);
        }
        else
        {
            Centre = City.Position;
            Refuges = Cities.Linked(City, data.cityList);
        }

        // An army that stands a hair off its road must still have somewhere to go.
        if (Refuges.Count == 0 && Army is not null)
        {
            var cities = new Cities(campaign);
            Refuges = [cities.Known(Army.fromCityId), cities.Known(Army.toCityId)];
        }
    }

    /// <summary>The key of the map that the refuges lie on.</summary>
    public string MapName => campaign.cundang.mapName;

    /// <summary>The player's army; none when he defends a city.</summary>
    public TBuDui? Army { get; }

    /// <summary>The city fought over; none in a field encounter.</summary>
    public TCity? City { get; }

    /// <summary>Where on the map the battle is.</summary>
    public Vector2 Centre { get; }

    /// <summary>The cities to which the player may fall back, whoever holds them.</summary>
    public IReadOnlyList<TCity> Refuges { get; }

    /// <summary>The generals killed in the pursuit; none until it has been rolled.</summary>
    public IReadOnlyList<TJiangLing>? Slain { get; private set; }

    /// <summary>The player's generals who are left to withdraw, whether they fought or not.</summary>
    public List<TJiangLing> Survivors => Army is null
        ? new Roster(data).InCity(City!.id, battle.Ours.FactionId)
        : armies.GeneralsOf(Army)
            .FindAll(general => general.shiliid == battle.Ours.FactionId && general.status == GeneralStatus.Free);

    /// <summary>The price of declining a battle: the enemy gives chase, once. Returns the generals whom he has killed.</summary>
    public IReadOnlyList<TJiangLing> Pursue()
    {
        if (Slain is not null)
            return Slain;
        var slain = Survivors.FindAll(_ => campaign.random.Next(100) >= FatalRoll);
        slain.ForEach(general => new Roster(data).Remove(general));
        return Slain = slain;
    }

    /// <summary>Gives up the field or the city, and sends the survivors, if there are any, to a refuge.</summary>
    public void To(TCity refuge)
    {
        var survivors = Survivors;
        if (survivors.Count > 0)
        {
            Roster.March(survivors);
            var from = City ?? MapRoads.FarEnd(Army!.Position, Refuges, refuge);
            var ids = survivors.ConvertAll(general => general.id);
            armies.March(from, refuge, ids, routed: true, battle.Ours.FactionId, Centre);
        }
        QuanJunFuMo();
    }

    /// <summary>Gives up the field or the city with nobody left to lead away.</summary>
    public void QuanJunFuMo()
    {
        if (Army is not null)
        {
            armies.Remove(Army);
            return;
        }
        City!.shili = battle.Theirs.FactionId;
        armies.Enter(battle.Theirs.Army!, City);
    }

    private Roads MapRoads => Roads.Of(MapName);
}
