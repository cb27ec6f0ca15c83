/*
 * Plays one scenario, or all of them in turn, for a number of months without scenes. Play starts
 * the campaign, lets a ScriptedPlayer run it, and prints a summary and the digest. A scenario that
 * throws while being played is reported on standard error and does not stop the others.
 */
namespace Harvengard.Playtest.SelfPlay;

/// <summary>Lets the scripted player play one scenario, or each in turn, and prints how it went, with the digest last.</summary>
internal static class SelfPlayCommand
{
    public static bool Run(Arguments arguments)
    {
        List<int> scenarios = arguments.Required("--scenario") == "all"
            ? GameConfig.GetJuBenMapList().ConvertAll(scenario => scenario.id)
            : [arguments.Number("--scenario")];
        // Count goes through every scenario, where a test such as All would stop at the first
        // failure.
        return scenarios.Count(scenario => !Play(scenario, arguments)) == 0;
    }

    private static bool Play(int scenario, Arguments arguments)
    {
        int months = arguments.Number("--months");
        // Must come before the player is made, whose constructor reads the campaign from the
        // current run.
        var (header, data) = CampaignCommand.Start(scenario, arguments);
        var player = new ScriptedPlayer(GlobalManager.instance);
        try
        {
            player.Play(months);
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"Scenario {scenario} failed in month {player.Months + 1}: {e}");
            return false;
        }

        // IsOver does not tell a win from a loss, so HasWon is tested first. A lost campaign still
        // counts as a successful run.
        string end = player.HasWon ? "won" : player.IsOver ? "lost" : "undecided";
        int held = data.cityList.Count(city => city.shili == header.shiliid);
        Console.WriteLine($"scenario {scenario}: {end} after {player.Months} months with {held} of {data.cityList.Count} cities; "
            + $"battles: {player.BattlesWon} won, {player.BattlesLost} lost ({player.StandOffs} given up), "
            + $"{player.BattlesDeclined} declined");
        Console.WriteLine(player.Digest);
        return true;
    }
}
