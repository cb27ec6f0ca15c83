namespace Harvengard.Model.Observation;

// How the factions stand, and the end that comes when only one is left.
public sealed partial class ObservedWorld
{
    private const int ProphetAchievement = 34;
    private const int CityWorth = 100;
    private const int TechnologyWorth = 10;

    /// <summary>Every faction that has held a city, strongest first.</summary>
    private List<GCShiLiModel> shililist = [];

    /// <summary>Raised once, with the winner, and false if the achievement for predicting him could not be stored.</summary>
    public event Action<TShiLi, bool>? Ended;

    /// <summary>The factions that held a city at the last count, strongest first.</summary>
    public IReadOnlyList<GCShiLiModel> Ranking { get; private set; } = [];

    /// <summary>Just above the greatest overall strength ever counted: the full length of the ranking's bars.</summary>
    public int maxsildervalue { get; private set; }

    public TShiLi? Winner { get; private set; }

    public GCShiLiModel GetShiLiModel(int shiliid) => shililist.First(faction => faction.shiliid == shiliid);

    /// <summary>Counts and ranks the factions anew, and ends the observation if only one holds cities.</summary>
    public void RefreshLeftShiLi()
    {
        GetLeftShiListList();
        shililist = [.. shililist.OrderByDescending(faction => faction.zongheshili)];
        Ranking = shililist.FindAll(faction => faction.citycount > 0);
        if (Winner is null && Ranking is [var last])
            GameEnd(last.shiliid);
    }

    /// <summary>Lets technology and reputation drift.</summary>
    public void GengXinShiLi()
    {
        var dice = Dice;
        foreach (var faction in shililist)
        {
            if (dice.Next(100) >= 76)
                faction.keji = Math.Min(faction.keji + 1, GCShiLiModel.MaxKeJi);
            bool drifts = dice.Next(100) >= 51;
            int drift = dice.Next(-5, 6);
            if (drifts)
                faction.xianming = Math.Clamp(faction.xianming + drift, GCShiLiModel.MinXianMing, GCShiLiModel.MaxXianMing);
        }
    }

    private void GetLeftShiListList()
    {
        foreach (var faction in shililist)
            (faction.bingli, faction.citycount) = (0, 0);
        foreach (var city in allcitylist.Where(city => city.shili != GameConfig.Nobody))
        {
            var owner = shililist.Find(faction => faction.shiliid == city.shili);
            if (owner is null)
                shililist.Add(owner = new GCShiLiModel { shiliid = city.shili });
            owner.bingli += city.bingli;
            owner.citycount++;
        }
        foreach (var unit in buduiObjects)
            GetShiLiModel(unit.buduimodel.shiliid).bingli += unit.buduimodel.bingli;

        foreach (var faction in shililist)
        {
            int assets = faction.bingli + faction.citycount * CityWorth + faction.keji * TechnologyWorth;
            faction.zongheshili = Whole.Nearest(faction.xianming / 100f * assets);
            if (faction.zongheshili > maxsildervalue)
                maxsildervalue = faction.zongheshili + 1;
        }
    }

    private void GameEnd(int lastshili)
    {
        Winner = Faction(lastshili);
        bool isSaved = Winner != Predicted || Run.Achievements.CreditOutsideCampaign(ProphetAchievement);
        Ended?.Invoke(Winner, isSaved);
    }
}
