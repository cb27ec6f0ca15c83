using System.Text;

namespace Harvengard.Model.Core;

/// <summary>The data folder on disk: one UTF-8 file for each text.</summary>
/// <remarks>Only regular files of bounded size are read. Anything else under a text's name reads as damage, which is set aside.</remarks>
public sealed class FolderStore(string folder) : IStore
{
    /// <summary>Far more than the largest campaign of the largest map, and little enough to hold in memory twice over.</summary>
    public const int LongestText = 64 << 20;

    public string Folder => folder;

    public string? Read(string name)
    {
        var file = new FileInfo(PathOf(name));
        if (!file.Exists)
            return Directory.Exists(file.FullName) ? throw new IOException($"A folder stands in place of {name}.") : null;
        // A pipe or a device has no length: it reads as the empty text, which is damage, and is never opened,
        // since a pipe would wait for a writer and a device may never end.
        if (file.Length == 0)
            return "";
        if (file.Length > LongestText)
            throw TooLong(name);
        using var stream = new FileStream(file.FullName, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length + 1];
        int read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        // A file that grows as it is read is no text of the game's.
        if (read > file.Length)
            throw TooLong(name);
        using var reader = new StreamReader(new MemoryStream(bytes, 0, read), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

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

    /// <summary>Moves a file, or a folder that stood in its place, to a new name.</summary>
    public void Rename(string name, string newName)
    {
        if (Directory.Exists(PathOf(name)) && !File.Exists(PathOf(name)))
            Directory.Move(PathOf(name), PathOf(newName));
        else
            File.Move(PathOf(name), PathOf(newName));
    }

    public IEnumerable<string> Names() => Directory.Exists(folder) ? [.. Directory.EnumerateFileSystemEntries(folder).Select(Path.GetFileName)!] : [];

    public DateTime? WrittenAt(string name) => File.Exists(PathOf(name)) ? File.GetLastWriteTimeUtc(PathOf(name)) : null;

    private string PathOf(string name) => Path.Combine(folder, name);

    private static IOException TooLong(string name) => new($"{name} is longer than any text of the game.");
}
