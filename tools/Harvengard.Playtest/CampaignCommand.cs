namespace Harvengard.Playtest;

/// <summary>Starts a campaign and leaves its files in a folder.</summary>
internal static class CampaignCommand
{
    public static bool Run(Arguments arguments)
    {
        int difficulty = arguments.Number("--difficulty");
        if (difficulty is < 1 or > 100)
            throw new UsageException("--difficulty runs from 1 to 100.");
        try
        {
            var (header, _) = Campaigns.Start(arguments.Number("--scenario"), arguments.Number("--faction"), difficulty,
                arguments.Number("--seed"), arguments.Required("--data-dir"));
            Console.WriteLine(header.cundangId);
            return DataManager.GetCunDangData(header.cundangId) is not null;
        }
        catch (Exception e) when (e is ArgumentException or IOException)
        {
            Console.Error.WriteLine(e.Message);
            return false;
        }
    }
}
