namespace Harvengard.Model.Rules;

// The technology tree.
public sealed partial class Economy
{
    public TKeJi? Technology(int id) => Data.kejiList.Find(keji => keji.id == id);

    /// <summary>Raises a technology that is paid for by one level.</summary>
    public void Raise(int id)
    {
        if (Technology(id) is { } keji)
            keji.level = Math.Min(keji.level + 1, keji.maxlevel);
    }

    /// <summary>Whether the technology that comes before this one is still to be learned.</summary>
    public bool IsLocked(TKeJi keji) => Technology(keji.parentid) is { level: 0 };

    public bool CanResearch(TKeJi keji) => keji.level < keji.maxlevel && !IsLocked(keji);

    /// <summary>What a technology's next level costs.</summary>
    public static Price ResearchPrice(TKeJi keji)
    {
        int next = keji.level + 1;
        return new Price(keji.qian * next, keji.liang * next, next);
    }

    /// <summary>Pays for the next level of an unlocked technology.</summary>
    public Outcome Research(TKeJi keji)
    {
        string refusal = keji.level >= keji.maxlevel ? "已经达到最大级别！" : new Treasury(Data).Pay(ResearchPrice(keji));
        if (refusal != "")
            return Outcome.Failure(refusal);
        Raise(keji.id);
        return Outcome.Success("升级完成！");
    }
}
