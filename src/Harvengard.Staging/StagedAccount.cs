namespace Harvengard.Staging;

/// <summary>The account's points and cards, had without earning them.</summary>
public static class StagedAccount
{
    public static void Set(Action<TAdLiBao> change) => AdRewards.Change(GlobalManager.instance, counters =>
    {
        change(counters);
        return "";
    });
}
