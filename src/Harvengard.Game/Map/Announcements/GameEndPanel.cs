/*
 * Builds the closing dialog that both endings share: the painting, the epilogue, the ruler's
 * portrait and the facts of the campaign. Subclasses pass in the words, picture and sound. Start
 * plays that sound, and the primary button calls Leave, which a subclass can override to set a
 * condition on leaving.
 */
using Harvengard.Game.Frontend;

namespace Harvengard.Game.Map;

/// <summary>The account of a campaign that is over, won or lost.</summary>
public abstract class GameEndPanel : Dialog
{
    private readonly Cue sound;

    protected GameEndPanel(StrategicMap map, string title, Picture painting, string epilogue, string leaveCaption, Cue sound)
        : base(title, 860)
    {
        this.sound = sound;
        var (scenario, nandu) = (map.jubenMap, map.cundang.nandu);
        // Counts the opening month too: a difference of 0 reads 1个月, and 11 reads 12个月.
        int months = CommMethod.YueFenCha(scenario.gameTime, map.cunDangData.cundangbase.youxishijian) + 1;
        var facts = Panel.Well(
            new Stat("剧本", new Label(scenario.name, Theme.Name).Colored(GameConfig.GetMapNameColorByType(scenario.type).ToSKColor())),
            new Stat("势力", new FactionLabel(map.Faction(map.cundang.shiliid))),
            new Stat("难度", new Label($"{nandu}%", Theme.Value).Colored(CommMethod.GetColorByNanDuXiShu(nandu).ToSKColor())),
            new Stat("用时", $"{months}个月"));
        facts.Gap = 22;
        facts.Justify = Align.Centre;
        Body = new Column(
            painting.Tall(300),
            new Paragraph(epilogue, Theme.Subheading).Aligned(Align.Centre).Spaced(new Insets(8, 6)),
            new Row(RulerPortrait.Of(map), facts.Grows().Stretched()) { Gap = Theme.WideGap },
            Row.Centre(
                Button.Plain("史记", () => Open(new ShiJiPanelManager(map.cunDangData.shiji))).Wide(180),
                Button.Primary(leaveCaption, Leave).Wide(180)));
    }

    protected override void Start() => CommManager.Play(sound);

    /// <summary>
    /// GameEndWinManager calls this only once its victory is confirmed, so a failed save does not
    /// load the index.
    /// </summary>
    protected virtual void Leave() => CommManager.LoadScene(SceneNames.Index);
}
