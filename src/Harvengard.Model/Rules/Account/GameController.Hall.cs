/*
 * Each change reads the stored exhibits, builds a new list and writes it back whole.
 */
namespace Harvengard.Model.Rules;

// The hall of finished campaigns.
public static partial class GameController
{
    public static List<TChenLie> GetChengLieList(GlobalManager run) => run.Storage.GetChengLieData();

    public static bool AddChengLie(GlobalManager run, TChenLie c) => run.Storage.SaveChengLieData([.. GetChengLieList(run), c]);

    /// <summary>
    /// Matches by id, so an unknown id just stores the same exhibits again.
    /// </summary>
    public static bool DeleteChengLie(GlobalManager run, TChenLie c) => run.Storage.SaveChengLieData(GetChengLieList(run).FindAll(exhibit => exhibit.id != c.id));
}
