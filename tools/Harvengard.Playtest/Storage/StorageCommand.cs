/*
 * Runs three trials in turn, each in its own subfolder of one scratch folder: kills, damaged
 * files, then campaigns at the tops of their ranges. The kill trial gives back only text for its
 * printed line, so the returned verdict counts the failures of the other two.
 */
namespace Harvengard.Playtest.Storage;

/// <summary>Puts storage under fire: processes killed in mid-save, and damaged files of every kind.</summary>
internal static class StorageCommand
{
    public static bool Run(Arguments arguments)
    {
        int kills = arguments.Number("--kills");
        int mutations = arguments.Number("--mutations");
        // The kill trial shares this generator with the damage seeds below, so any number it draws
        // shifts them.
        var random = new Random(arguments.Number("--seed", 1));
        using var scratch = new ScratchFolder();

        string done = KillTrial.Run(kills, random, Path.Combine(scratch.Path, "kills"));
        Console.WriteLine($"{kills} kills while campaigns were made, saved, deleted and exhibited and points spent ({done}); all files agreed "
            + "each time, no point was lost or counted twice, no campaign file was left unnamed, and a second copy beside every other victim gave way");

        var trial = new DamageTrial(Path.Combine(scratch.Path, "damage"));
        int failures = 0;
        // The query is lazy, so each failure is printed before the next file is tried; OfType
        // drops the nulls of trials that passed.
        foreach (string failure in Enumerable.Range(0, mutations).Select(number => trial.Run(number, random.Next())).OfType<string>())
        {
            failures++;
            Console.Error.WriteLine(failure + "\n");
        }
        Console.WriteLine(
            $"{mutations} damaged files of {trial.FileCount} kinds, {failures} failures; {trial.Viewed} campaigns opened and drawn"
            + $", in {trial.Drawing.TotalSeconds / Math.Max(trial.Viewed, 1):0.00} s each");

        // The list makes the lazy trial run once, though its result is read three times.
        var refused = TopsTrial.Run(Path.Combine(scratch.Path, "tops")).ToList();
        refused.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{RangeTops.All.Count} campaigns at the tops of their ranges played through the map, a battle and a month, "
            + $"saved and opened again; {refused.Count} failures");
        return failures == 0 && refused.Count == 0;
    }
}
