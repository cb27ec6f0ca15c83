/*
 * Exercises the grid on which generals are placed before a battle: roles, the one-click line-up,
 * the remembered formation and the confirmation. The constructor stages nine generals without a
 * cell and opens a formation on them. Tests act on it through its buttons, which answer with a
 * refusal or an empty text, and compare the grid as a short string.
 */
namespace Harvengard.Model.Tests.Battle;

[Collection(nameof(Battle) + nameof(FormationTests))]
public class FormationTests
{
    private readonly StagedBattle stage = new(GameConfig.BGongCheng, ownRun: true);
    private readonly List<TJiangLing> generals;
    private readonly Formation formation;

    public FormationTests()
    {
        // General i has troop type i + 1 and as many troops, so the index alone tells them apart.
        generals = [.. Enumerable.Range(1, 9).Select(troop => stage.Ours(troop, troops: troop, cell: 0))];
        formation = Announced();
    }

    [Fact]
    public void RolesBelongToCells()
    {
        formation.Place(generals[0], Cell(1));
        formation.Place(generals[1], Cell(2));
        Assert.Equal("将领不在阵型之上！", formation.BtnSetBattleZhiWu(generals[2], "Z"));
        formation.BtnSetBattleZhiWu(generals[0], "Z");

        // Takes the cell from general 0. The role stays with the cell and passes to the newcomer.
        formation.Place(generals[2], Cell(1));
        Assert.Equal("2:1 1:2Z", Grid());
        formation.BtnSetBattleZhiWu(generals[1], "Z");
        Assert.Equal("2:1Z 1:2", Grid());
        // The move leaves the role behind, so nobody holds Z and the confirmation below is
        // refused.
        formation.Move(Cell(2), Cell(5));
        Assert.Equal("1:2 5:1", Grid());
        Assert.Equal("请设置主将将领！", formation.QueRenKaiZhan());
        Assert.Null(formation.Drawn);
        // A refusal leaves the record untouched as well.
        Assert.Null(stage.Info.leftJLList);
    }

    [Fact]
    public void OneClickFieldsTheBestSevenAndTheLastFormationBringsThemBack()
    {
        Assert.Equal(("本场将领，之前未曾留下记忆！", "至少一名将领上阵！"), (formation.BtnShangCiZhenXing(), formation.StartRefusal));
        (generals[4].tongshuai, generals[4].zhili, generals[3].zhili) = (90, 99, 85);
        formation.BtnYiJianBuZheng();

        // Those with 3 to 9 troops are fielded; the two with 1 and 2 stay out.
        Assert.Equal(generals.Skip(2).ToHashSet(), formation.Placed.Select(cell => cell.General!).ToHashSet());
        // General 4 has the highest zhili too, but he is taken for Z, so C falls to general 3 with
        // 85.
        Assert.Equal((4, "Z", "C"), (generals[4].zxwz, formation.CellOf(generals[4])!.Role, formation.CellOf(generals[3])!.Role));
        Assert.Equal("最多上阵7名将领！", formation.Place(generals[0], Cell(1)));
        string grid = Grid();
        // The tuple is evaluated left to right, so the grid is read after the button has restored
        // it.
        Assert.Equal(("", grid), (formation.BtnShangCiZhenXing(), Grid()));
    }

    [Fact]
    public void ConfirmingDrawsUpCopiesOfBothSides()
    {
        var defenders = Enumerable.Range(4, 9).Select(troop => stage.Theirs(troop, 5, cell: 0)).ToList();
        (defenders[0].wuli, defenders[1].wuli, defenders[5].tongshuai, defenders[5].zhili) = (1, 1, 90, 95);
        // A new formation is needed because the constructor's was opened before the defenders
        // existed.
        var siege = Announced();
        siege.BtnYiJianBuZheng();

        Assert.Equal("", siege.QueRenKaiZhan());
        var drawn = siege.Drawn!;
        // Types 4 and 5 are missing: their wuli of 1 leaves them out of the seven.
        Assert.Equal([12, 11, 7, 8, 6, 9, 10], drawn.Right.Select(copy => copy.bingzhong));
        Assert.Equal(7, drawn.Right.Where(copy => copy.zxwz % 4 != 0).DistinctBy(copy => copy.zxwz).Count());
        Assert.Equal([[4, 2, 14], [4, 3, 14]], [drawn.LeftBonus, drawn.RightBonus]);
        Assert.All(defenders, general => Assert.Equal((0, ""), (general.zxwz, general.bzw)));
        // The record holds the same, so that a campaign saved on the field opens on this battle.
        Assert.Equal(drawn, LineUps.Recorded(stage.Run.Campaign));
    }

    /// <summary>The formation as the map hands it over, with both sides' generals as they stand now.</summary>
    private Formation Announced() => new(stage.Run.Campaign, BattleAnnouncement.Pending(stage.Run.Campaign));

    private FormationCell Cell(int number) => formation.allgezi[number - 1];

    /// <summary>
    /// Reads as cell, general's index, role: "1:2Z" is general 2 in cell 1 with role Z.
    /// </summary>
    private string Grid() =>
        string.Join(' ', formation.Placed.Select(cell => $"{cell.Number}:{generals.IndexOf(cell.General!)}{cell.Role}"));
}
