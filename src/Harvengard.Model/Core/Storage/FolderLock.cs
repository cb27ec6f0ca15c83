namespace Harvengard.Model.Core;

/// <summary>Keeps a data folder to one running copy of the game. The system lets go of it when the process ends, however it ends.</summary>
public sealed class FolderLock : IDisposable
{
    /// <summary>The file whose lock stands for the folder's. It holds nothing.</summary>
    public const string FileName = "harvengard.lock";

    private readonly FileStream file;

    private FolderLock(FileStream file) => this.file = file;

    /// <summary>The folder's lock; null when another process holds it. The folder must exist.</summary>
    /// <remarks>A lock already there is only opened, so a second copy changes nothing in the folder.</remarks>
    public static FolderLock? Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            var mode = File.Exists(path) ? FileMode.Open : FileMode.OpenOrCreate;
            return new FolderLock(new FileStream(path, mode, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    public void Dispose() => file.Dispose();
}
