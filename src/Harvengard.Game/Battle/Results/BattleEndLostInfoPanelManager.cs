/*
 * Fills the shared end panel for a defeat: a line for each captive's fate, a warning if the
 * capital was lost, and the way out. The way out is a single button when nobody survived, and
 * otherwise a grid of cities to retreat to. Either path ends in Leave, which applies the outcome
 * and returns to the main scene.
 */
using Harvengard.Model.Battle;

namespace Harvengard.Game.Battle;

/// <summary>The report of a lost battle: what became of the captured, and the choice of a refuge for the rest.</summary>
public sealed class BattleEndLostInfoPanelManager : BattleEndPanel
{
    private const int RefugesToARow = 3;

    /// <summary>
    /// With no captives, DefaultIfEmpty puts one label in the list. The capital's warning is null
    /// when no new capital was named.
    /// </summary>
    public BattleEndLostInfoPanelManager(Defeat defeat) : base(defeat, Cue.BattleLost) => Compose(
        lastOfTally: null,
        "被俘将领的下落",
        defeat.Fates.Select(FateLine).DefaultIfEmpty(new Label("无人被俘").Colored(Theme.Muted)),
        defeat.NewCapital is { } capital ? CapitalLost(capital) : null,
        WayOut(defeat.Withdrawal));

    private static Widget FateLine(CaptiveFate captive)
    {
        var (words, color) = captive.Fate switch
        {
            Fate.Beheaded => ("：俘虏后被斩首", GameConfig.Cred),
            Fate.Recruited => ("：俘虏后被敌人招降", GameConfig.Cchengse),
            _ => ("：俘虏后被释放", GameConfig.Cgreen),
        };
        var line = new Label(captive.General.name + words).Colored(color.ToSKColor());
        return new Row(Face(captive.General, dimmed: captive.Fate == Fate.Beheaded), line);
    }

    private static Paragraph CapitalLost(TCity capital) => new Paragraph($"都城失陷！损失大量资源！<br>临时新都城设置为{capital.name},内政时可以重新迁都！")
        .Colored(GameConfig.Cred.ToSKColor())
        .Aligned(Align.Centre);

    private static Widget WayOut(Withdrawal withdrawal)
    {
        if (withdrawal.Survivors.Count == 0)
            return Row.Centre(Button.Primary("全军覆没", () => Leave(withdrawal.QuanJunFuMo)).Wide(200));
        // A click on a card settles the retreat at once, with no confirmation in between.
        var chetuicityitemlist = withdrawal.Refuges.Select(city => new RefugeCard(city, withdrawal.MapName).OnClick(() => Leave(() => withdrawal.To(city))));
        return new Column(
            new Label("请选择残部撤退的城池", Theme.Cell).Colored(Theme.Muted).Centred(),
            new ScrollView(new Grid(RefugesToARow, chetuicityitemlist)) { MaxHeight = 120 });
    }

    /// <summary>
    /// The outcome is applied before the scene is loaded, so that the main scene starts from the
    /// settled campaign.
    /// </summary>
    private static void Leave(Action outcome)
    {
        outcome();
        CommManager.LoadScene(SceneNames.MainGame);
    }
}
