/*
 * Looks up the first command-line word in a table of commands and hands the remaining words to the
 * one it names. The command's true or false becomes exit code 0 or 1. A UsageException, whether
 * from the lookup or from inside the command, prints its message with the usage of all commands
 * and gives 2, while other exceptions are not caught here.
 */
using Harvengard.Playtest;
using Harvengard.Playtest.Bench;
using Harvengard.Playtest.SelfPlay;
using Harvengard.Playtest.Shots;
using Harvengard.Playtest.Storage;

// A new command needs only an entry here, since both the lookup and the usage list read this
// table.
Command[] commands =
[
    new("campaign", "--scenario ID --faction ID --difficulty N --seed N --data-dir DIR", CampaignCommand.Run),
    new("shots", "DIR [--size WxH] [--only NAME]", ShotsCommand.Run),
    new("selfplay", "--scenario ID|all --months N --seed N [--faction ID] [--difficulty N]", SelfPlayCommand.Run),
    new("bench", "[--only NAME] [--cores N]", BenchCommand.Run),
    new("monkey", "--actions N [--seed N] [--every-frame yes]", MonkeyCommand.Run),
    new("storage", "--kills N --mutations N [--seed N]", StorageCommand.Run),
    new("window", "GAME.dll (needs an X display and xdotool)", WindowCommand.Run),
    new("frames", "GAME.dll [--size WxH] [--seconds N] [--settling N] [--only NAME] (launch to the first scene, then the first seconds and the settled pace of the busy scenes, or any staged one named whole, in the real window; needs an X display and xdotool)",
        FramesCommand.Run),
    new("session", "GAME.dll [--size WxH] [--rounds N] [--quick yes] [--log FILE] (every scene in turn, a quarter of an hour in one real window, and the memory held; needs an X display and xdotool)",
        SessionCommand.Run),
    new("siege", "GAME.dll --shots DIR [--size WxH] [--seconds N] (a new campaign's siege of 宛城 by clicks in the real window, its gate captured each second; needs an X display, xdotool and ImageMagick)",
        SiegeCommand.Run),
    new("wine", "GAME.exe (the Windows build; needs Wine, an X display and xdotool)", WineCommand.Run),
    new(SessionBenchmarks.FirstFrameVerb, "(started by bench)", SessionBenchmarks.DrawFirstFrame),
    new(TourBench.Verb, "[--size WxH] (started by bench)", TourBench.Tour),
    new(KillTrial.VictimVerb, "DIR (started by storage)", KillTrial.SaveForever),
];

try
{
    // With no words, FirstOrDefault gives null, which matches no command and ends in the same
    // exception as an unknown name. A match therefore proves there is a first word, which the
    // slice below needs.
    var command = commands.FirstOrDefault(c => c.Name == args.FirstOrDefault()) ?? throw new UsageException("Name a command.");
    return command.Run(new Arguments(args[1..])) ? 0 : 1;
}
catch (UsageException e)
{
    Console.Error.WriteLine(e.Message);
    foreach (var command in commands)
        Console.Error.WriteLine($"  {command.Name} {command.Usage}");
    return 2;
}
