namespace Harvengard.Model.Scenarios;

/// <summary>The lives of the roster generals, embedded as one JSON list for each roster.</summary>
public static class Biographies
{
    /// <summary>The biographies of a map's roster; none for a fantasy map.</summary>
    public static List<TJiangLingJieShao> Of(string mapName)
    {
        string roster = mapName == GameConfig.JBSanGuoX ? GameConfig.JBSanGuo : mapName;
        using var stream = typeof(Biographies).Assembly.GetManifestResourceStream("RenWuJieShao/" + roster);
        if (stream is null)
            return [];
        using var reader = new StreamReader(stream);
        return SaveJson.Read<List<TJiangLingJieShao>>(reader.ReadToEnd()) ?? [];
    }
}
