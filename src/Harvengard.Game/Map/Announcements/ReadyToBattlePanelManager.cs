/*
 * Sets the player's party and the opposing one side by side under a title taken from the kind of
 * battle. The single button loads the battle setup scene, handing it the same announcement that
 * the Battle property exposes.
 */
using Harvengard.Game.Battle;

namespace Harvengard.Game.Map;

/// <summary>Presents the two sides of a battle that must be fought. It keeps below the middle, where the camera shows the place.</summary>
public sealed class ReadyToBattlePanelManager : Dialog
{
    public ReadyToBattlePanelManager(GlobalManager run, StrategicMap map, BattleAnnouncement battle) : base(NameOf(battle.Kind), 1360)
    {
        Battle = battle;
        Dims = false;
        Frame.AlignY = Align.End;
        var versus = new Label("战", Theme.Heading with { Size = 56, Spacing = 0, Color = Theme.Vermilion });
        Body = new Column(
            new Row(Side(map, battle.Ours, onLeft: true), versus, Side(map, battle.Theirs, onLeft: false)) { Gap = 20 },
            Row.Centre(Button.Primary("准备战斗", () => CommManager.LoadSceneWithDelay(SceneNames.BattleSet, () => new BattleSetSceneManager(run, battle))).Wide(220)));
    }

    /// <summary>The battle presented.</summary>
    public BattleAnnouncement Battle { get; }

    /// <summary>
    /// A kind that is neither attack nor defence of a city falls through to the title of a field
    /// encounter.
    /// </summary>
    private static string NameOf(string kind) => kind switch
    {
        GameConfig.BGongCheng => "攻城战",
        GameConfig.BShouCheng => "守城战",
        _ => "遭遇战",
    };

    private static Widget Side(StrategicMap map, BattleParty party, bool onLeft)
    {
        var faction = map.Faction(party.FactionId);
        // The city is tested first, so a party with both a city and a leader shows the city. With
        // neither, an army figure in the faction's colour stands in.
        var picture = party switch
        {
            { City: { } city } => MapArt.City(city.level),
            { Leader: { } leader } => Portraits.Face(PortraitKey.Of(leader)),
            _ => Figures.Army(faction.color.ToSKColor()).Still,
        };
        var words = new Column(new FactionLabel(faction, style: Theme.Subheading), new Paragraph(party.Report)) { Gap = 4, Grow = 1 };
        // The right side reverses the parts and mirrors the picture, so both pictures stand at the
        // outer edges and both reports next to the central sign.
        Widget[] parts = [new Picture(picture, 116) { Mirrored = !onLeft }, words];
        return Panel.Well(new Row(onLeft ? parts : parts.Reverse()) { Gap = Theme.WideGap }).Grows().Stretched();
    }
}
