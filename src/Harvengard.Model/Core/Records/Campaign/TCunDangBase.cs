namespace Harvengard.Model.Core;

/// <summary>A campaign's scalars: treasury, calendar, view and one-time marks.</summary>
public sealed class TCunDangBase
{
    /// <summary>Money.</summary>
    public int qian;

    /// <summary>Grain.</summary>
    public int liang;

    /// <summary>Gems.</summary>
    public int baoshi;

    /// <summary>Days left in the current month.</summary>
    public int dayMiao = GameConfig.DaysPerMonth;

    /// <summary>The game date, as year.month.</summary>
    public string youxishijian = null!;

    /// <summary>The game date for which the generals for hire were last drawn.</summary>
    public string? rencaishijian;

    /// <summary>The game date on which the monthly gem reward was last taken.</summary>
    public string? baoshishijian;

    /// <summary>The map camera's zoom: half its view's height in map units.</summary>
    public int shijiao = GameConfig.UsualView;

    /// <summary>Whether generals cast their skills by themselves; any other text means by hand.</summary>
    public string skillAuto = GameConfig.BSkillAuto;

    public float camX;
    public float camY;

    /// <summary>Not empty while domestic affairs are in progress.</summary>
    public string? isNeiZheng;

    /// <summary>"1" once the scenario's opening tip has been shown.</summary>
    public string isTip = "";

    /// <summary>"1" once the express card has been used.</summary>
    public string? isUseKuaiDi;

    /// <summary>"1" once the weapon card has been used.</summary>
    public string? isUseWuQi;

    /// <summary>"1" once the item card has been used.</summary>
    public string? isUseDaoJu;

    /// <summary>"1" once the special-general card has been used.</summary>
    public string? isUseShenJiang;

    /// <summary>"1" once the special general for an ad point has been taken.</summary>
    public string? isAdShenJiang;

    /// <summary>The achievements credited in this campaign, each id preceded by "-".</summary>
    public string chengjiuIds = "";

    /// <summary>"1" once the campaign has been won.</summary>
    public string isEnd = "0";

    /// <summary>Progress of the scenario's plot event: empty, "1" or "2".</summary>
    public string juqing = "";
}
