namespace Harvengard.Staging;

/// <summary>The account's points and cards, had without earning them.</summary>
public static class StagedAccount
{
    public static void Set(Action<TAdLiBao> change) => GlobalManager.instance.AdRewards.Change(counters =>
    {
        change(counters);
        return "";
    });
}
