namespace Harvengard.Model.Rules;

// The hall of finished campaigns.
public static partial class GameController
{
    public static List<TChenLie> GetChengLieList() => DataManager.GetChengLieData();

    public static bool AddChengLie(TChenLie c) => DataManager.SaveChengLieData([.. GetChengLieList(), c]);

    public static bool DeleteChengLie(TChenLie c) => DataManager.SaveChengLieData(GetChengLieList().FindAll(exhibit => exhibit.id != c.id));
}
