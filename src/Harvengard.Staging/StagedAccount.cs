namespace Harvengard.Staging;

/// <summary>The account's points and cards, had without earning them.</summary>
public static class StagedAccount
{
    public static void Set(Action<TAdLiBao> change) => Set(GlobalManager.instance, change);

    public static void Set(GlobalManager run, Action<TAdLiBao> change) => run.AdRewards.Change(counters =>
    {
        change(counters);
        return "";
    });
}
