namespace Harvengard.Game.Frontend;

/// <summary>The account service and age check of a desktop: one account, kept in the run's preferences. It is never online.</summary>
public sealed class LocalAccounts(GlobalManager run)
{
    public const int Passed = 500;
    public const int SwitchedAccount = 1001;
    public const int UnderAge = 1100;

    private const string AccountKey = "LocalAccount";
    private const string AnswerKey = "LocalAccountOfAge";

    private string checkedAccount = "";

    /// <summary>The result of an age check: a code and a message.</summary>
    public event Action<int, string>? Checked;

    /// <summary>The check needs to know whether the player is of age; reply with <see cref="Answer"/>.</summary>
    public event Action? AgeAsked;

    /// <summary>The id of the account that is logged in, or null.</summary>
    public string? Current { get; private set; } = run.Storage.GetDataByKey(AccountKey) is { Length: > 0 } id ? id : null;

    // An account that cannot be stored still serves for this run.
    public void LogIn() => run.Storage.UpdateDataForString(Current = run.NewId(), AccountKey);

    public void LogOut()
    {
        Current = null;
        run.Storage.UpdateDataForString("", AccountKey);
    }

    public void StartCheck(string account)
    {
        checkedAccount = account;
        string stored = run.Storage.GetDataByKey(AnswerKey);
        if (stored == AnswerText(ofAge: true) || stored == AnswerText(ofAge: false))
            Report(stored == AnswerText(ofAge: true));
        else
            AgeAsked?.Invoke();
    }

    public void Answer(bool ofAge)
    {
        run.Storage.UpdateDataForString(AnswerText(ofAge), AnswerKey);
        Report(ofAge);
    }

    public void SwitchAccount() => Checked?.Invoke(SwitchedAccount, "");

    private string AnswerText(bool ofAge) => $"{checkedAccount}:{(ofAge ? "yes" : "no")}";

    private void Report(bool ofAge) => Checked?.Invoke(ofAge ? Passed : UnderAge, ofAge ? "" : "很抱歉，未满18周岁的玩家暂时无法进入游戏。");
}
