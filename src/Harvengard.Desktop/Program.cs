/*
 * Runs the game from start to exit code: reads the options, checks for a font, locks the data
 * folder, starts the run and stays in the game loop until the window closes. The exit code is 0
 * after a normal run or help, 1 after a crash, 2 when start-up is refused and 3 when another copy
 * holds the folder.
 */
using System.Diagnostics;
using Harvengard.Desktop;
using Harvengard.Engine.Texts;
using Harvengard.Game.Common;
using Harvengard.Model.Core;
using Harvengard.Model.Rules;

// Storage reports the reason for a failed save or a damaged file here.
Trace.Listeners.Add(new ConsoleTraceListener(useErrorStream: true) { Filter = new EventTypeFilter(SourceLevels.Warning) });

// Set only once the folder's lock is held, so a crash before that, or in the run beside another
// copy, writes no log into the folder.
string? dataFolder = null;
try
{
    var options = Options.Parse(args);
    if (options.IsHelp)
    {
        Console.WriteLine(Options.Usage);
        return 0;
    }
    if (!Fonts.HasChinese)
        throw new StartUpException("No Chinese font is installed. Install LXGW WenKai (on Debian: fonts-lxgw-wenkai).");
    GameLoop.Begin(options);
    var (folder, folderLock) = Folders.PrepareData(options.DataFolder);
    using (folderLock)
    {
        if (folderLock is null)
        {
            // Saves of two copies would overwrite each other: say so, in a run that keeps nothing.
            Console.Error.WriteLine($"{Window.Title}: the data folder {folder} is in use by another copy of the game.");
            // No folder is passed here, unlike in the normal run below.
            GlobalManager.StartRun(0);
            GameLoop.Run(options, SceneNames.FolderHeld);
            return 3;
        }
        dataFolder = folder;
        var run = GlobalManager.StartRun(options.Seed ?? Random.Shared.Next(), dataFolder);
        run.Records.Reconcile();
        GlobalManager.instance.AdRewards.Settle();
        options.Scene?.Stage();
        GameLoop.Run(options);
        return 0;
    }
}
catch (StartUpException e)
{
    Console.Error.WriteLine($"{Window.Title}: {e.Message}");
    return 2;
}
catch (Exception e)
{
    CrashReport.Make(e, dataFolder);
    return 1;
}
