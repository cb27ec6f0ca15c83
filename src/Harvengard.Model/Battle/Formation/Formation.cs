namespace Harvengard.Model.Battle;

/// <summary>The player's line-up in the making: who stands on which of the twelve cells, and in what role.</summary>
public sealed class Formation
{
    /// <summary>The most generals that may take the field.</summary>
    public const int maxshangzheng = Armies.MostGenerals;

    /// <summary>The value of <see cref="TCunDangBase.skillAuto"/> under which the player fires the skills himself.</summary>
    public const string SkillsByHand = "hand";

    private readonly Campaign campaign;
    private readonly CunDangData data;
    private readonly List<FormationCell> placed = [];

    public Formation(Campaign campaign, BattleAnnouncement battle)
    {
        this.campaign = campaign;
        Battle = battle;
        data = campaign.cunDangData;
        jianglilist = battle.Ours.Generals;
    }

    /// <summary>The battle that the line-up is for.</summary>
    public BattleAnnouncement Battle { get; }

    /// <summary>The line-ups last drawn for the battle, which a <see cref="Battlefield"/> fights; none until then.</summary>
    public LineUps? Drawn { get; private set; }

    /// <summary>The campaign's own records of the generals at hand.</summary>
    public IReadOnlyList<TJiangLing> jianglilist { get; private set; }

    public IReadOnlyList<FormationCell> allgezi { get; } = [.. GameConfig.ZhenXingWeiZhiList.Select((_, i) => new FormationCell(i + 1))];

    /// <summary>The occupied cells, in the order in which they were filled.</summary>
    public IReadOnlyList<FormationCell> Placed => placed;

    public bool SkillsAreAutomatic
    {
        get => data.cundangbase.skillAuto == GameConfig.BSkillAuto;
        set => data.cundangbase.skillAuto = value ? GameConfig.BSkillAuto : SkillsByHand;
    }

    /// <summary>Why the battle cannot be started; empty when it can.</summary>
    public string StartRefusal => placed.Count == 0 ? "至少一名将领上阵！" : "";

    /// <summary>Why the player may not retreat instead of fighting; empty when he may.</summary>
    public string RetreatRefusal =>
        Battle.Kind != GameConfig.BShouCheng ? ""
        : Battle.Ours.City!.isducheng == 1 ? "都城不能不战而退！"
        : new Cities(campaign).OfPlayer().Count > 1 ? ""
        : "最后一座城池，不能撤退！";

    public FormationCell? CellOf(TJiangLing general) => placed.Find(cell => cell.General == general);

    /// <summary>Puts a general from the list on a cell, whose occupant leaves and whose role he takes over. Returns a refusal.</summary>
    public string Place(TJiangLing general, FormationCell cell)
    {
        if (placed.Count >= maxshangzheng)
            return $"最多上阵{maxshangzheng}名将领！";
        if (CellOf(general) is { } old)
            Clear(old);
        placed.Remove(cell);
        Occupy(cell, general);
        return "";
    }

    /// <summary>Moves a placed general to another cell, whose occupant leaves and whose role he takes over.</summary>
    public void Move(FormationCell from, FormationCell to)
    {
        if (from == to || from.General is not { } general)
            return;
        Clear(from);
        Occupy(to, general);
    }

    /// <summary>Takes a cell's general and its role off the grid.</summary>
    public void Clear(FormationCell cell)
    {
        placed.Remove(cell);
        (cell.General, cell.Role) = (null, "");
    }

    /// <summary>Names a placed general commander or strategist, in place of whoever was. Returns a refusal.</summary>
    public string BtnSetBattleZhiWu(TJiangLing general, string role)
    {
        if (CellOf(general) is not { } chosen)
            return "将领不在阵型之上！";
        foreach (var cell in placed.Where(cell => cell.Role == role))
            cell.Role = "";
        chosen.Role = general.bzw = role;
        return "";
    }

    /// <summary>Fills the grid with the best generals, in one of the preset layouts.</summary>
    public void BtnYiJianBuZheng()
    {
        ClearAll();
        jianglilist = [.. jianglilist.OrderByDescending(CombatPower.Worth)];
        List<TJiangLing> best = [.. jianglilist.Take(maxshangzheng)];
        new BattleSetup(campaign).LayOutOurs(best);
        foreach (var general in best)
            Occupy(allgezi[general.zxwz - 1], general);

        var commander = best.Where(general => general.tongshuai > 0).MaxBy(general => general.tongshuai);
        if (commander is not null)
            BtnSetBattleZhiWu(commander, GameConfig.BZhuJiang);
        if (best.Where(general => general != commander && general.zhili > 0).MaxBy(general => general.zhili) is { } strategist)
            BtnSetBattleZhiWu(strategist, GameConfig.BCanMou);
    }

    /// <summary>Puts the generals where they last stood. Returns a refusal.</summary>
    public string BtnShangCiZhenXing()
    {
        ClearAll();
        foreach (var general in jianglilist.TakeWhile(_ => placed.Count < maxshangzheng))
        {
            if (allgezi.ElementAtOrDefault(general.zxwz - 1) is not { General: null } cell)
                continue;
            if (general.bzw is GameConfig.BZhuJiang or GameConfig.BCanMou && !placed.Exists(other => other.Role == general.bzw))
                cell.Role = general.bzw;
            Occupy(cell, general);
        }
        return placed.Count > 0 ? "" : "本场将领，之前未曾留下记忆！";
    }

    /// <summary>Draws both line-ups, into <see cref="Drawn"/> and into the battle record. Returns a refusal.</summary>
    public string QueRenKaiZhan()
    {
        foreach (var cell in placed)
            (cell.General!.bzw, cell.General.zxwz) = (cell.Role, cell.Number);
        if (!placed.Exists(cell => cell.Role == GameConfig.BZhuJiang))
            return "请设置主将将领！";

        Drawn = new BattleSetup(campaign).Draw(Battle, placed.ConvertAll(cell => cell.General!));
        return "";
    }

    private void Occupy(FormationCell cell, TJiangLing general)
    {
        cell.General = general;
        if (!placed.Contains(cell))
            placed.Add(cell);
    }

    private void ClearAll()
    {
        foreach (var cell in allgezi)
            Clear(cell);
    }
}
