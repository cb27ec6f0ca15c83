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

    /// <summary>Creates the data folder and makes sure that it takes files, before the player has anything to lose.</summary>
    public static string PrepareData(string? chosen)
    {
        string folder = chosen ?? Path.Combine(DataRoot, Window.Title);
        try
        {
            folder = Directory.CreateDirectory(folder).FullName;
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return folder;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartUpException($"Cannot write to the data folder {folder}. Choose another with --data-dir.");
        }
    }

    private static string Known(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
