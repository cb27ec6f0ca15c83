/*
 * Shows the spoils of a won battle and holds the player there until the captives are settled. Two
 * buttons share one place: while the victory's captive list has entries, the one that opens the
 * captive dialog is shown, and once it is empty the finishing one takes its place. Finishing calls
 * the victory's Finish before the map scene is loaded.
 */
using Harvengard.Model.Battle;

namespace Harvengard.Game.Battle;

/// <summary>The report of a won battle. The captives are dealt with before the player returns to the map.</summary>
public sealed class BattleEndWinInfoPanelManager : BattleEndPanel
{
    private readonly Victory victory;

    public BattleEndWinInfoPanelManager(Victory victory) : base(victory, Cue.BattleWon)
    {
        this.victory = victory;
        Compose(
            Count("民兵耕种", $"+{victory.minbingaddliang}", GameConfig.Cgreen),
            "将领经验",
            victory.Experience.Select(ExperienceLine),
            Row.Centre(
                Button.Primary("处理俘虏", () => Open(new BattleFuLuPanelManager(victory))).Wide(200).ShownWhen(() => HasCaptives),
                Button.Primary("完成", BtnWanCheng).Wide(200).ShownWhen(() => !HasCaptives)));
    }

    private bool HasCaptives => victory.leftzhuazhujianglinglist.Count > 0;

    private static Row ExperienceLine(ExperienceGain gain)
    {
        var general = gain.General;
        // At the top level the bar is drawn full and a fixed text stands in for the ratio, so cap
        // goes unused there. Below it, 30 points of 120 fill a quarter; the float cast keeps that
        // division from being cut to 0.
        int cap = GameConfig.GetJingYanShangXianByLevel(general.level);
        bool isAtTop = general.level >= GameConfig.MaxJiangLingLevel;
        return new Row(
            Face(general),
            new Label(general.name, Theme.Name).Wide(100),
            new Label($"+{gain.Amount}", Theme.Value).Colored(GameConfig.Cgreen.ToSKColor()).Wide(60),
            new Label($"Lv {general.level}").Wide(54),
            new Label(gain.LevelledUp ? "升级" : "", Theme.Cell).Colored(GameConfig.Cchengse.ToSKColor()).Wide(40),
            new Bar(() => isAtTop ? 1 : (float)general.jingyan / cap, height: 10).Grows(),
            new Label(isAtTop ? "已满级" : $"{general.jingyan} / {cap}", Theme.Cell).Aligned(Align.End).Wide(110));
    }

    private void BtnWanCheng()
    {
        victory.Finish();
        CommManager.LoadScene(SceneNames.MainGame);
    }
}
