/*
 * Gives a made general his five attributes from a fixed table keyed by grade and kind. Roll looks
 * up the row for the general's own grade and kind, then draws each attribute separately within its
 * range and overwrites what he had. The table is built once, shared by all calls and only read.
 */
namespace Harvengard.Model.Rules;

/// <summary>The ranges from which a made general's attributes are drawn; upper bounds are exclusive.</summary>
internal sealed record AttributeRanges((int, int) TongShuai, (int, int) ZhengWu, (int, int) ZhiLi, (int, int) WuLi, (int, int) TiLi)
{
    /// <summary>
    /// Five grades by three kinds make 15 rows, and a new grade or kind needs its own. The ranges
    /// are positional and of one type, so swapping two still compiles: command, politics,
    /// intellect, might, stamina. Civil rows favour the second and third, military rows the fourth.
    /// </summary>
    private static readonly Dictionary<(string Grade, string Kind), AttributeRanges> table = new()
    {
        [(Grade.S, GeneralKind.Civil)] = new((90, 100), (95, 100), (95, 100), (50, 86), (200, 401)),
        [(Grade.S, GeneralKind.Military)] = new((90, 100), (50, 86), (50, 86), (95, 100), (350, 496)),
        [(Grade.S, GeneralKind.Both)] = new((90, 100), (85, 100), (85, 100), (85, 100), (250, 496)),
        [(Grade.A, GeneralKind.Civil)] = new((80, 96), (85, 96), (85, 96), (50, 86), (200, 406)),
        [(Grade.A, GeneralKind.Military)] = new((80, 96), (50, 85), (50, 85), (85, 96), (350, 475)),
        [(Grade.A, GeneralKind.Both)] = new((80, 96), (80, 96), (80, 96), (80, 96), (250, 475)),
        [(Grade.B, GeneralKind.Civil)] = new((70, 91), (80, 91), (80, 91), (40, 81), (200, 381)),
        [(Grade.B, GeneralKind.Military)] = new((70, 91), (50, 81), (40, 81), (80, 91), (300, 451)),
        [(Grade.B, GeneralKind.Both)] = new((70, 91), (75, 91), (75, 91), (75, 91), (250, 451)),
        [(Grade.C, GeneralKind.Civil)] = new((50, 85), (65, 81), (65, 81), (40, 65), (200, 331)),
        [(Grade.C, GeneralKind.Military)] = new((50, 85), (50, 71), (40, 71), (65, 81), (300, 411)),
        [(Grade.C, GeneralKind.Both)] = new((50, 85), (65, 81), (65, 81), (65, 81), (250, 411)),
        [(Grade.D, GeneralKind.Civil)] = new((30, 70), (40, 71), (40, 71), (30, 51), (150, 300)),
        [(Grade.D, GeneralKind.Military)] = new((30, 70), (30, 51), (30, 51), (40, 71), (200, 321)),
        [(Grade.D, GeneralKind.Both)] = new((30, 70), (40, 71), (40, 71), (40, 71), (200, 321)),
    };

    /// <summary>Draws the five attributes that suit the general's grade and kind.</summary>
    public static void Roll(TJiangLing jl, Random random)
    {
        // The range (95, 100) yields 95 to 99, so no attribute drawn from it reaches 100.
        int Draw((int From, int Below) range) => random.Next(range.From, range.Below);

        // Grade and kind must be set on the general before this call; a pair with no row throws
        // KeyNotFoundException before any attribute changes.
        var ranges = table[(jl.pinzhi, jl.leixing)];
        // The draws share one random, so reordering them changes what a given seed produces.
        jl.tongshuai = Draw(ranges.TongShuai);
        jl.zhengwu = Draw(ranges.ZhengWu);
        jl.zhili = Draw(ranges.ZhiLi);
        jl.wuli = Draw(ranges.WuLi);
        jl.tili = Draw(ranges.TiLi);
    }
}
