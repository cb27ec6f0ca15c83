/*
 * Acts at random on the campaign in play, which its methods share through the GlobalManager
 * instance, until the process is killed. Live chooses each act, and Say reports on standard output
 * those that change what a reader should expect of the files. Gone and Earning are said before the
 * act, Settled, Earned and Spent after it, so a kill in between leaves the act announced but
 * unconfirmed, or done but unsaid.
 */
namespace Harvengard.Playtest.Storage;

/// <summary>Creates, saves, deletes and exhibits campaigns and spends points on them, until it is killed.</summary>
/// <remarks>Every save raises money and grain together, so a campaign whose two differ was torn or mixed.</remarks>
internal sealed class Victim(Random random)
{
    public const string Ready = "ready";

    /// <summary>What a second copy says when it finds the folder held.</summary>
    public const string Refused = "held";

    private static GlobalManager Run => GlobalManager.instance;

    public void Live()
    {
        Console.Out.Flush();
        Say(Ready);
        while (true)
        {
            if (!Run.HasCampaign || random.Next(10) == 0)
                OpenOrCreate();
            // Opening can fail and Create does nothing when the records are full, so there may
            // still be no campaign to act on.
            if (!Run.HasCampaign)
                continue;
            // Of twelve draws, 0 to 4 give one act each, 5 and 6 spend, and 7 to 11 save.
            switch (random.Next(12))
            {
                case 0: Create(); break;
                case 1: Delete(); break;
                case 2: Exhibit(); break;
                case 3: Earn(); break;
                case 4: Run.AdRewards.BuyExpressCard(); break;
                case < 7: Spend(); break;
                default: Save(); break;
            }
        }
    }

    /// <summary>The campaign's rewards for points or cards: each mark is one point or card that left the account.</summary>
    public static int Rewards(CunDangData data)
    {
        // Two marks set and a baoshishijian that is not null make 3.
        var state = data.cundangbase;
        string?[] marks = [state.isAdShenJiang, state.isUseShenJiang, state.isUseDaoJu, state.isUseWuQi, state.isUseKuaiDi];
        return marks.Count(mark => mark == GameConfig.Marked) + (state.baoshishijian is null ? 0 : 1);
    }

    private static void Say(string line)
    {
        Console.WriteLine(line);
        // A line left in the buffer would die with the process.
        Console.Out.Flush();
    }

    private void OpenOrCreate()
    {
        var sound = SavedGame.All(Run).FindAll(saved => !saved.IsDamaged);
        if (sound.Count == 0 || random.Next(4) == 0)
            Create();
        else if (Run.Records.Open(random.Pick(sound).Header.cundangId))
            Settle();
    }

    private void Create()
    {
        if (Run.Records.List().Count >= SaveRecords.MaxRecords)
            return;
        int scenario = random.Pick([Campaigns.Legend, 201, 202]);
        var faction = random.Pick(GameConfig.GetFristShiLiListByMapAndJuBenId(
            GameConfig.GetJuBenMapByMapId(scenario)!.map, GameConfig.GetJuBenMapByMapId(scenario)!.juben));
        if (Run.Records.Start(GameConfig.GetJuBenMapByMapId(scenario)!, faction, random.Next(1, 101)))
            Settle();
    }

    // A campaign starts with money and grain apart; the first save brings them together.
    private static void Settle()
    {
        // Equal amounts need no save and no word; Settled is said only once the evened amounts are
        // saved, since until then a difference is no sign of damage.
        var purse = Run.cunDangData.cundangbase;
        if (purse.qian == purse.liang)
            return;
        purse.liang = purse.qian;
        if (Run.Records.SaveInPlay(stampTime: true))
            Say($"{Ledger.Settled} {Run.cundang.cundangId}");
    }

    private static void Save()
    {
        var purse = Run.cunDangData.cundangbase;
        (purse.qian, purse.liang) = (purse.qian + 1, purse.liang + 1);
        Run.Records.SaveInPlay(stampTime: true);
    }

    private void Delete()
    {
        // The campaign in play is left out, so the run never holds one whose record was deleted
        // here.
        var others = Run.Records.List().FindAll(header => header.cundangId != Run.cundang.cundangId);
        if (others.Count == 0)
            return;
        var header = random.Pick(others);
        // The rewards are read while the file still exists; after the deletion the count would be
        // lost.
        Say($"{Ledger.Gone} {header.cundangId} {StoredRewards(header.cundangId)}");
        Run.Records.Delete(header.cundangId);
    }

    private static void Exhibit()
    {
        var (header, data) = (Run.cundang, Run.cunDangData);
        data.cundangbase.isEnd = GameConfig.Marked;
        if (!Run.Records.SaveInPlay(stampTime: false))
            return;
        // Counted after the save above, so the stored file already holds the rewards of the
        // campaign in play.
        Say($"{Ledger.Gone} {header.cundangId} {StoredRewards(header.cundangId)}");
        new SavedGame(Run, header).MoveToHall(Run);
        (Run.cundang, Run.cunDangData) = (null, null);
    }

    private static void Earn()
    {
        Say(Ledger.Earning);
        if (Run.AdRewards.EarnAdPoint() == "")
            Say(Ledger.Earned);
    }

    private void Spend()
    {
        var (header, data) = (Run.cundang, Run.cunDangData);
        // An offer or card may change nothing, so a higher count is what shows that something was
        // spent.
        int before = Rewards(data);
        var card = random.Pick([GiftCard.ShenJiang, GiftCard.DaoJu, GiftCard.WuQi, GiftCard.KuaiDi]);
        switch (random.Next(4))
        {
            case 0: new AdOffers(new Campaign(header, data, Run.random)).TakeGeneral(Run); break;
            case 1: new AdOffers(new Campaign(header, data, Run.random)).TakeGems(Run); break;
            default: card.Use(Run, new Campaign(header, data, Run.random)); break;
        }
        if (Rewards(data) > before)
            Say(Ledger.Spent);
        // Half the time the reward is followed at once by another save, otherwise by whatever act
        // comes next.
        if (random.Next(2) == 0)
            Save();
    }

    private static int StoredRewards(string id) => GlobalManager.instance.Storage.GetCunDangData(id) is { } stored ? Rewards(stored) : 0;
}
