using Harvengard.Model.Map;

namespace Harvengard.Game.Tests.Map;

/// <summary>A new campaign on the smallest map, open in its scene. The player's city 2 borders the empty city 1.</summary>
public abstract class MapScene
{
    protected const int Player = 1;

    protected MapScene()
    {
        Campaigns.Start(scenario: 201, Player, difficulty: 1);
        foreach (var general in new Roster(Data).OfFaction(Player))
            (general.cityid, general.bingli) = (Home.id, 5);
        Game = new Driver().OpenMap();
    }

    protected static CunDangData Data => GlobalManager.instance.cunDangData;

    protected static TCunDangBase State => Data.cundangbase;

    protected static TCity Home => new Cities(GlobalManager.instance.Campaign).Known(2);

    protected static TCity Empty => new Cities(GlobalManager.instance.Campaign).Known(1);

    protected static List<TJiangLing> Garrison => new Roster(Data).InCity(Home.id);

    protected Driver Game { get; }

    /// <summary>Starts an army from home towards the empty city.</summary>
    protected TBuDui March(int generals)
    {
        var expedition = new Expedition(Game.Map, Home, Garrison[..generals]);
        expedition.ChooseCity(Empty);
        Assert.Equal("", expedition.Confirm());
        return Data.buDuiList[^1];
    }
}
