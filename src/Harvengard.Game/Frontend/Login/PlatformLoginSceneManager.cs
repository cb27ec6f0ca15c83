/*
 * One panel holds three prompts, each shown by state: no current account, a pending age question,
 * or a refusal text. Start, or the login button, hands the account to GameSDKManager, whose check
 * either reports at once from a stored answer or raises AgeAsked. The result comes back through
 * LocalAccounts.Checked, which resets the prompts here and lets the manager enter the game.
 */
using System.Diagnostics;

namespace Harvengard.Game.Frontend;

/// <summary>The first scene: logs the player in and checks his age. A known adult passes straight through.</summary>
public sealed class PlatformLoginSceneManager : FrontScene
{
    private readonly LocalAccounts accounts;
    private readonly GameSDKManager sdk;
    private bool isAskingAge;
    private string refusal = "";

    public PlatformLoginSceneManager(GlobalManager run) : base(run)
    {
        accounts = new LocalAccounts(run);
        sdk = new GameSDKManager(run, accounts, () => CommManager.LoadScene(SceneNames.Index));
        accounts.AgeAsked += () => isAskingAge = true;
        // Subscribed before InitSDK adds the manager's handler, so the prompts are reset first.
        // Switching account sends an empty message, which clears the refusal; the manager then
        // logs out, and the login prompt returns.
        accounts.Checked += (_, message) => (isAskingAge, refusal) = (false, message);

        ShowTitle(new Panel(
                Prompt("登录", "使用本机账号进入游戏，无需联网。", Button.Primary("登录游戏", OnPlatformLoginButtonClick))
                    .ShownWhen(() => accounts.Current is null),
                Prompt("年龄确认", "你是否已年满18周岁？",
                        Button.Primary("我已年满18周岁", () => accounts.Answer(ofAge: true)),
                        Button.Plain("我未满18周岁", () => accounts.Answer(ofAge: false)))
                    .ShownWhen(() => isAskingAge),
                Dynamic.Of(() => refusal, text => Prompt("无法进入", text, Button.Primary("切换账号", accounts.SwitchAccount)))
                    .ShownWhen(() => refusal != ""),
                Button.Plain("退出游戏", BtnQuitGame).Spaced(new Insets(20, 0, 20, 12)))
            .Wide(400)
            .ShownWhen(() => !sdk.hasCheckedCompliance));
    }

    protected override void Start()
    {
        Run.settingData = Run.Storage.GetSettingData();
        sdk.InitSDK();
        if (accounts.Current is null)
            Trace.TraceInformation("本地无有效用户信息");
        StartCheckCompliance();
    }

    private void OnPlatformLoginButtonClick()
    {
        accounts.LogIn();
        StartCheckCompliance();
    }

    private void StartCheckCompliance()
    {
        // Without an account no check starts, and the login prompt stays until the button calls
        // LogIn.
        if (accounts.Current is { } account)
            sdk.StartCheckCompliance(account);
    }

    private static void BtnQuitGame() => Stage.Current.Host.Quit();
}
