using System.Text;

namespace Harvengard.Model.Core;

/// <summary>The data folder on disk: one UTF-8 file for each text.</summary>
public sealed class FolderStore(string folder) : IStore
{
    public string Folder => folder;

    public string? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    public void Write(string name, string text)
    {
        Directory.CreateDirectory(folder);
        AtomicFile.Write(PathOf(name), Encoding.UTF8.GetBytes(text));
    }

    public void Delete(string name)
    {
        if (File.Exists(PathOf(name)))
            File.Delete(PathOf(name));
    }

    public void Rename(string name, string newName) => File.Move(PathOf(name), PathOf(newName));

    public IEnumerable<string> Names() => Directory.Exists(folder) ? [.. Directory.EnumerateFiles(folder).Select(Path.GetFileName)!] : [];

    private string PathOf(string name) => Path.Combine(folder, name);
}
