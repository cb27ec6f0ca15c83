using Harvengard.Model.Core;

namespace Harvengard.Desktop;

/// <summary>Where each system expects an application's files.</summary>
internal static class Folders
{
    public static string? Downloads
    {
        get
        {
            string folder = SDL_GetUserFolder(SDL_Folder.SDL_FOLDER_DOWNLOADS) ?? Path.Combine(Home, "Downloads");
            return Directory.Exists(folder) ? folder : null;
        }
    }

    private static string Home => Known(Environment.SpecialFolder.UserProfile);

    /// <summary>%APPDATA% on Windows; the runtime maps the local one to Application Support and to XDG_DATA_HOME.</summary>
    private static string DataRoot =>
        Known(OperatingSystem.IsWindows() ? Environment.SpecialFolder.ApplicationData : Environment.SpecialFolder.LocalApplicationData);

    /// <summary>Creates the data folder if need be and locks it; null when another copy of the game holds it.</summary>
    /// <remarks>A held folder is left exactly as it was found. A free one is made sure to take files, before the player has
    /// anything to lose.</remarks>
    public static (string Folder, FolderLock? Lock) PrepareData(string? chosen)
    {
        string folder = chosen ?? Path.Combine(DataRoot, Window.Title);
        try
        {
            folder = Directory.CreateDirectory(folder).FullName;
            if (FolderLock.Take(folder) is not { } held)
                return (folder, null);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return (folder, held);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartUpException($"Cannot write to the data folder {folder}. Choose another with --data-dir.");
        }
    }

    private static string Known(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
