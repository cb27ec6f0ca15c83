namespace Harvengard.Model.Core;

/// <summary>Writes a file so that a crash leaves the old content or the new, never a mixture.</summary>
internal static class AtomicFile
{
    private const int NameTries = 8;

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        SweepDrafts(path);
        // A fresh name, created exclusively: a link planted where the draft goes is never followed.
        var (draft, file) = CreateDraft(path);
        try
        {
            using (file)
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    // A process killed while drafting leaves its draft behind; the next write of the file sweeps it away first.
    private static void SweepDrafts(string path)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        foreach (string draft in Directory.EnumerateFiles(folder, Path.GetFileName(path) + ".*.tmp"))
            File.Delete(draft);
    }

    private static (string Draft, FileStream File) CreateDraft(string path)
    {
        for (int attempt = 1; ; attempt++)
        {
            string draft = $"{path}.{Path.GetRandomFileName()}.tmp";
            try
            {
                return (draft, new FileStream(draft, FileMode.CreateNew, FileAccess.Write));
            }
            catch (IOException) when (attempt < NameTries)
            {
            }
        }
    }
}
