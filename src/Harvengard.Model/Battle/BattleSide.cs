namespace Harvengard.Model.Battle;

/// <summary>One of the two armies in a battle. The player's is the left one.</summary>
public sealed class BattleSide
{
    /// <param name="ground">Where the side's figures may be looked for.</param>
    internal BattleSide(Box ground, bool isLeft, TShiLi shili, List<TJiangLing> lineUp, int[] zhenxingAdd, BattleTechnology keji, int addChengFang)
    {
        IsLeft = isLeft;
        this.shili = shili;
        jianglinglist = lineUp;
        StartingLineUp = [.. lineUp];
        this.zhenxingAdd = zhenxingAdd;
        this.keji = keji;
        this.addChengFang = addChengFang;
        Index = new NearestIndex<SoldierManager>(ground, figure => !figure.IsDead);
    }

    public bool IsLeft { get; }

    /// <summary>The sign of x in which the side advances.</summary>
    public int Forward => IsLeft ? 1 : -1;

    public BattleSide Enemy { get; internal set; } = null!;

    public TShiLi shili { get; }

    /// <summary>The battle copies of the generals who are on this side now.</summary>
    public List<TJiangLing> jianglinglist { get; }

    /// <summary>The generals with whom the side took the field, before any changed sides.</summary>
    public IReadOnlyList<TJiangLing> StartingLineUp { get; }

    /// <summary>The figures on the field, the dying among them. A side without any has lost.</summary>
    public List<SoldierManager> soliderList { get; } = [];

    /// <summary>The figures that have left the field by retreating.</summary>
    public List<SoldierManager> cheTuiList { get; } = [];

    /// <summary>The skills of the side's living generals.</summary>
    public List<SkillManager> Skills { get; } = [];

    /// <summary>The formation's bonuses: attack, defence, stamina.</summary>
    public IReadOnlyList<int> zhenxingAdd { get; }

    public BattleTechnology keji { get; }

    /// <summary>The defence that the city's walls give to the side that holds them.</summary>
    public int addChengFang { get; }

    public int StartingFigures { get; internal set; }

    /// <summary>The troops of its generals, and the generals themselves.</summary>
    public int Strength => jianglinglist.Sum(general => general.bingli + 1);

    internal NearestIndex<SoldierManager> Index { get; }

    /// <summary>The golden shields under which its figures take less damage.</summary>
    internal List<Skill004FuJiaManager> Shields { get; } = [];

    /// <summary>A general's own figure and his soldiers.</summary>
    public List<SoldierManager> UnitOf(TJiangLing general) => soliderList.FindAll(figure => figure.General == general);

    public SkillManager? SkillOf(TJiangLing general) => Skills.Find(skill => skill.parentShiBing.General == general);
}
