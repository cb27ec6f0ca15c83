namespace Harvengard.Playtest;

/// <summary>A temporary folder, deleted with all in it when disposed.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("harvengard-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
