namespace Harvengard.Model.Rules;

/// <summary>What a player sends with a complaint: the campaign as it is stored, and as it stands now.</summary>
public sealed class FeedbackLog(GlobalManager run, TCunDang cd, CunDangData data)
{
    public const string FileName = "vt9log.txt";

    public string Text { get; } = $"-------{run.Storage.GetCunDangDataJson(cd.cundangId)}======={SaveJson.Write(data)}-------";

    /// <summary>Writes it to the Downloads folder. Returns whether that worked.</summary>
    public bool Export() => AndroidTextSaver.SaveToDownloads(run, Text, FileName, AndroidTextSaver.FileMode.Overwrite) is not null;
}
