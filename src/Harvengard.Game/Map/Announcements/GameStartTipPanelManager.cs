/*
 * Shows the scenario's opening text beside the ruler's portrait, with one button to close it.
 */
namespace Harvengard.Game.Map;

/// <summary>The scenario's opening words.</summary>
public sealed class GameStartTipPanelManager : PausingDialog
{
    public GameStartTipPanelManager(StrategicMap map) : base(map.jubenMap.name, 900)
    {
        var faction = map.Faction(map.cundang.shiliid);
        // Carries markup for the line break and the faction's colour, so it is joined to the tip
        // and rendered by the same Paragraph.
        string charge = $"<br>将军统帅{CommMethod.Colored(faction.name, faction.color)}势力，征战四方！请为天下苍生，建立太平盛世！";
        var words = new ScrollView(new Paragraph(map.jubenMap.tip + charge, Theme.Body with { Size = 21 })) { MaxHeight = 520 };
        Body = new Column(
            new Row(RulerPortrait.Of(map), words.Grows()) { Gap = 24, Margin = new Insets(8, 10) },
            Row.Centre(Button.Primary("开始征战", BtnClose).Wide(220)));
    }
}
