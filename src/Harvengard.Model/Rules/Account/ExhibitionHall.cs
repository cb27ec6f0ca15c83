namespace Harvengard.Model.Rules;

/// <summary>The hall of finished campaigns that the account keeps: its exhibits. Whatever writes returns whether it worked.</summary>
public sealed class ExhibitionHall(GlobalManager run)
{
    public List<TChenLie> Exhibits() => run.Storage.GetChengLieData();

    public bool Add(TChenLie exhibit) => run.Storage.SaveChengLieData([.. Exhibits(), exhibit]);

    public bool Remove(TChenLie exhibit) => run.Storage.SaveChengLieData(Exhibits().FindAll(shown => shown.id != exhibit.id));
}
