namespace Harvengard.Engine.Scenes;

/// <summary>What the game needs of the system that it runs on.</summary>
public interface IHost
{
    /// <summary>Null where the user has none.</summary>
    string? DownloadsFolder { get; }

    void CopyToClipboard(string text);

    /// <summary>Writes a message to the debug log.</summary>
    void Log(string message);

    void Quit();
}
