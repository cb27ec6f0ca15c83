/*
 * Starts a campaign from command-line options. Run prints its id and turns an IOException into a
 * message and a false result; Start does the option checks and also works without a folder,
 * reporting bad values as UsageException.
 */
namespace Harvengard.Playtest;

/// <summary>Starts a campaign and leaves its files in a folder.</summary>
internal static class CampaignCommand
{
    public static bool Run(Arguments arguments)
    {
        try
        {
            var (header, _) = Start(arguments.Number("--scenario"), arguments, arguments.Required("--data-dir"));
            Console.WriteLine(header.cundangId);
            // The id is already printed by now, so a caller must heed the result too: false means
            // the save did not read back.
            return GlobalManager.instance.Storage.GetCunDangData(header.cundangId) is not null;
        }
        catch (IOException e)
        {
            Console.Error.WriteLine(e.Message);
            return false;
        }
    }

    /// <summary>Starts a scenario with the faction, difficulty and seed that the command line gives.</summary>
    public static (TCunDang Header, CunDangData Data) Start(int scenario, Arguments arguments, string? dataFolder = null)
    {
        // Null keeps an absent option distinct from every faction number.
        int? faction = arguments.Optional("--faction") is null ? null : arguments.Number("--faction");
        int difficulty = arguments.Number("--difficulty", Campaigns.Easy);
        if (difficulty is < 1 or > 100)
            throw new UsageException("--difficulty runs from 1 to 100.");
        try
        {
            return Campaigns.Start(scenario, faction, difficulty, arguments.Number("--seed"), dataFolder);
        }
        catch (ArgumentException e)
        {
            throw new UsageException(e.Message);
        }
    }
}
