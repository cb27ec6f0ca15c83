using System.Diagnostics;
using System.Text;

namespace Harvengard.Model.Core;

/// <summary>Exports a text to the run's Downloads folder, where the player can find it.</summary>
public static class AndroidTextSaver
{
    public enum FileMode
    {
        Overwrite,
        Append,

        /// <summary>Never touch an existing file: take the first free numbered name.</summary>
        CreateNew,
    }

    /// <summary>Writes the text, in UTF-8 with a byte-order mark unless told otherwise. Returns its path, or null on failure.</summary>
    public static string? SaveToDownloads(GlobalManager run, string content, string fileName, FileMode fileMode, Encoding? encoding = null)
    {
        if (GetAndroidDownloadsPath(run) is not { Length: > 0 } folder)
        {
            Trace.TraceError("无法获取Downloads文件夹路径");
            return null;
        }

        string path = GetFinalFilePath(folder, fileName, fileMode);
        if (!Attempt.To(() => Write(path, content, fileMode, encoding ?? Encoding.UTF8)))
            return null;
        Trace.TraceInformation("文件已保存到: " + path);
        return path;
    }

    private static void Write(string path, string content, FileMode fileMode, Encoding encoding)
    {
        byte[] start = fileMode == FileMode.Append && File.Exists(path) ? File.ReadAllBytes(path) : encoding.GetPreamble();
        AtomicFile.Write(path, [.. start, .. encoding.GetBytes(content)]);
    }

    private static string? GetAndroidDownloadsPath(GlobalManager run)
    {
        if (Directory.Exists(run.downloadsFolder))
            return run.downloadsFolder;
        Trace.TraceWarning("外部存储不可用，尝试使用内部存储");
        return (run.Storage.Files as FolderStore)?.Folder;
    }

    private static string GetFinalFilePath(string directory, string fileName, FileMode fileMode)
    {
        string path = Path.Combine(directory, fileName);
        for (int number = 1; fileMode == FileMode.CreateNew && File.Exists(path); number++)
            path = Path.Combine(directory, $"{Path.GetFileNameWithoutExtension(fileName)}_{number}{Path.GetExtension(fileName)}");
        return path;
    }
}
