using System.Diagnostics;
using Harvengard.Desktop;
using Harvengard.Engine.Texts;
using Harvengard.Model.Core;

// Storage reports the reason for a failed save or a damaged file here.
Trace.Listeners.Add(new ConsoleTraceListener(useErrorStream: true) { Filter = new EventTypeFilter(SourceLevels.Warning) });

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
    dataFolder = Folders.PrepareData(options.DataFolder);
    GlobalManager.StartRun(options.Seed ?? Random.Shared.Next(), dataFolder);
    options.Scene?.Stage();
    GameLoop.Run(options);
    return 0;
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
