/*
 * Reports a fatal exception to crash.log, then the error stream, then a message box, in that
 * order, so that the later two can point to the log if it was written.
 */
namespace Harvengard.Desktop;

/// <summary>The last thing the program does after an unhandled exception. It saves nothing, since the state may be half changed.</summary>
internal static unsafe class CrashReport
{
    public static void Make(Exception exception, string? dataFolder)
    {
        // Null when no data folder was held yet or the write failed; the error stream then gets
        // the whole exception instead.
        string? log = dataFolder is null ? null : TryLog(Path.Combine(dataFolder, "crash.log"), exception);
        Console.Error.WriteLine($"{Window.Title} crashed: {(log is null ? exception : $"{exception.Message} See {log}")}");
        // These two can mean that SDL itself did not load, and the box needs SDL.
        if (exception is not (DllNotFoundException or TypeInitializationException))
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Window.Title, $"游戏遇到错误，即将退出。已保存的存档不受影响。\nThe game met an error and will close. Saved games are not affected.\n{log}", null);
    }

    private static string? TryLog(string path, Exception exception)
    {
        try
        {
            File.AppendAllText(path, $"{DateTimeOffset.Now:O}\n{exception}\n\n");
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
