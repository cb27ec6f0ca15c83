/*
 * Tests the age check and the advert handling directly, without any scene, by counting or listing
 * the events they raise.
 */
using Harvengard.Game.Frontend;

namespace Harvengard.Game.Tests.Frontend;

[Collection(nameof(LocalServiceTests))]
public class LocalServiceTests
{
    [Fact]
    public void OnlyAnAdultGetsInAndIsAskedOnlyOnce()
    {
        var run = GlobalManager.StartOwnRun(1);
        run.Storage.UpdateDataForString("Login", "TShiMing");
        int asked = 0, entered = 0;
        // Acts as one start of the game: accounts and gate are new, and only the run carries an
        // answer over. InitSDK is called twice, so an entry counted twice would show.
        LocalAccounts Launch(bool ofAge)
        {
            var accounts = new LocalAccounts(run);
            var gate = new GameSDKManager(run, accounts, () => entered++);
            accounts.AgeAsked += () => asked++;
            accounts.AgeAsked += () => accounts.Answer(ofAge);
            gate.InitSDK();
            gate.InitSDK();
            if (accounts.Current is null)
                accounts.LogIn();
            gate.StartCheckCompliance(accounts.Current!);
            return accounts;
        }

        Launch(ofAge: false);
        // The stored under-age answer stands, so nobody is asked or let in. Switching the account
        // drops it, which is why the next launch asks again and enters; the last one enters on
        // that answer.
        Launch(ofAge: true).SwitchAccount();
        Assert.Equal((1, 0), (asked, entered));

        Launch(ofAge: true);
        Launch(ofAge: false);
        Assert.Equal((2, 2), (asked, entered));
    }

    [Theory]
    [InlineData(1.2f, 5, "refused shown watched")]
    [InlineData(1.2f, 4.9f, "refused shown")]
    [InlineData(1.2f, 1, "refused shown watched", true)]
    [InlineData(1.2f, 1, "refused shown watched", false)]
    [InlineData(9, 5, "refused refused")]
    public void AFinishedOrRewardedVideoCountsOnceWhateverTheVerification(
        float loadSeconds, float watchSeconds, string expected, bool? verified = null)
    {
        var glue = new Example(new LocalAdverts(loadSeconds));
        List<string> events = [];
        glue.Refused += _ => events.Add("refused");
        glue.Watched += () => events.Add("watched");
        glue.Shown += video =>
        {
            events.Add("shown");
            video.Advance(watchSeconds);
            if (verified is { } flag)
                video.GrantReward(flag);
            video.Close();
            // A second close must not count the video again.
            video.Close();
        };

        glue.ChuShiHua();
        glue.GNAdDian();
        glue.Advance(1);
        glue.GNAdDian();
        glue.GNAdDian();
        // Three seconds in quarter steps: enough for a load of 1.2 seconds, while one of 9 seconds
        // ends in a second refusal.
        for (int i = 0; i < 12; i++)
            glue.Advance(0.25f);

        Assert.Equal(expected, string.Join(' ', events));
    }
}
