using Harvengard.Model.Battle;
using Harvengard.Model.Scenarios;

namespace Harvengard.Model.Rules;

/// <summary>Generals who stand in no roster. They are only made here: the caller gives them an id, a faction and a city.</summary>
public static class RandomGenerals
{
    private const int GenericPortraits = 20;

    /// <summary>A random general. A higher lowest roll (0 to 99) makes the better grades likelier.</summary>
    public static TJiangLing Draw(Random dice, int lowestRoll)
    {
        string grade = dice.Next(lowestRoll, 100) switch
        {
            < 50 => Grade.D,
            < 80 => Grade.C,
            < 90 => Grade.B,
            < 96 => Grade.A,
            _ => Grade.S,
        };
        string kind = dice.Next(100) switch { < 40 => GeneralKind.Civil, < 80 => GeneralKind.Military, _ => GeneralKind.Both };
        return Make(dice, grade, kind, Origin.Random, name: null);
    }

    /// <summary>The S-grade general given for an ad point or a card, under the name that the settings hold for that source.</summary>
    public static TJiangLing Special(Random dice, SpecialSource source, SettingData settings)
    {
        string? name = source == SpecialSource.AdPoint ? settings.shenname : settings.kaname;
        // The name will stand among markup; an invisible joiner keeps a typed "<" from opening a tag.
        name = name?.Replace("<", "<\u2060");
        return Make(dice, Grade.S, dice.Next(100) >= 50 ? GeneralKind.Military : GeneralKind.Civil, Origin.Special, name);
    }

    internal static IEnumerable<string> PortraitKeys =>
        Enumerable.Range(1, GenericPortraits).SelectMany(number => new[] { $"wen{number}", $"wu{number}" });

    /// <summary>One of the generic portrait keys that suit a kind of general.</summary>
    public static string Portrait(Random dice, string kind)
    {
        int number = dice.Next(1, GenericPortraits + 1);
        return kind switch
        {
            GeneralKind.Civil => $"wen{number}",
            GeneralKind.Military => $"wu{number}",
            GeneralKind.Both => dice.Next(100) >= 50 ? $"wu{number}" : $"wen{number}",
            _ => "wen1",
        };
    }

    public static string Name(Random dice)
    {
        string givenName = dice.Pick(NameConfig.CNminglist);
        return dice.Pick(NameConfig.CNxinglist) + givenName;
    }

    /// <summary>A skill for a general whose better of strength and intelligence is <paramref name="maxValue"/>; 0 for none.</summary>
    private static int Skill(Random dice, int maxValue, string kind)
    {
        bool civil = kind == GeneralKind.Civil;
        return maxValue switch
        {
            >= 98 => dice.Pick(SkillDefinitions.DrawnBy(civil ? SkillDraws.CivilHigh : SkillDraws.MilitaryHigh)),
            >= 95 => dice.Pick(SkillDefinitions.DrawnBy(civil ? SkillDraws.CivilMiddle : SkillDraws.MilitaryMiddle)),
            >= 90 => dice.Pick(SkillDefinitions.DrawnBy(civil ? SkillDraws.CivilLow : SkillDraws.MilitaryLow)),
            _ => 0,
        };
    }

    private static TJiangLing Make(Random dice, string grade, string kind, string origin, string? name)
    {
        var jl = new TJiangLing
        {
            pinzhi = grade,
            leixing = kind,
            laiyuan = origin,
            touxiang = Portrait(dice, kind),
            name = string.IsNullOrWhiteSpace(name) ? Name(dice) : name,
            bingzhong = dice.Next(1, TroopType.Count + 1),
            bingli = Roster.RecruitTroops,
            zhongcheng = 100,
        };
        jl.allbingzhong = [jl.bingzhong];
        AttributeRanges.Roll(jl, dice);
        jl.skill = Skill(dice, Math.Max(jl.wuli, jl.zhili), kind);
        return jl;
    }
}
