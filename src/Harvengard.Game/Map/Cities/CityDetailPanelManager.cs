/*
 * Shows a city's figures beside a column of actions. Its owner decides which: the player's city
 * opens the expedition and conscription dialogs, any other is given to Espionage for the three
 * tricks. A button for the city's generals closes the column in both cases.
 */
namespace Harvengard.Game.Map;

/// <summary>A city in full. The player's own offers conscription and expeditions, any other the three tricks.</summary>
public sealed class CityDetailPanelManager : Dialog
{
    public CityDetailPanelManager(StrategicMap map, TCity city) : base("城池详情", 1000)
    {
        Dismiss = DestroySelf;
        // Hides this dialog's frame while one that depends on it is open, and shows it again
        // afterwards.
        Frame.ShownWhen(() => !HasDependant);
        var facts = Panel.Well(
            new CityCrest(map, city),
            new Row(new FactionLabel(map.Faction(city.shili)), new Spacer(), new Label($"Lv - {city.level}", Theme.Value)),
            new CityFigures(map, city, known: true));
        // Ownership is read once, as the dialog is built: the player's city gets two choices and
        // any other three, before the one for generals is added.
        var choices = map.IsPlayer(city.shili) ? Orders(map, city) : Tricks(new Espionage(map.Campaign, city));
        var generals = Button.Plain("将领", () => Open(new JLReadOnlyPanelManager(map, city)));
        var grid = new Grid(1, [.. choices, Choice(Icons.Generals, "查看城中将领的能力与兵力。", generals)]) { EvenRows = true, Grow = 1 };
        Body = new Row(facts.Wide(320), grid) { Across = Align.Fill, Gap = Theme.WideGap };
    }

    private static Widget[] Tricks(Espionage spy) =>
    [
        Trick("谣言", Icons.Rumour, Espionage.RumourPrice, "可以降低城内敌将忠诚。", spy.YaoYan),
        Trick("投毒", Icons.Poison, Espionage.PoisonPrice, "可以降低城内敌将兵力。", spy.TouDu),
        Trick("破坏", Icons.Sabotage, Espionage.SabotagePrice, "可以降低城池城防。", spy.PoHuai),
    ];

    /// <summary>
    /// The price here only makes the explanation. The click runs play, and whatever text it returns
    /// is shown as a tip, success or not.
    /// </summary>
    private static Widget Trick(string name, Sprite icon, Price price, string effect, Func<string> play) =>
        Choice(icon, $"{name}：[钱：{price.Qian}，宝石：{price.BaoShi}] {effect}", Button.Plain(name, () => CommManager.Tip(play())));

    private static Widget Choice(Sprite icon, string explanation, Button button) =>
        new Card(new Row(new Picture(icon, 76), new Paragraph(explanation).Grows(), button.Wide(130)) { Gap = 18 })
            .Padded(new Insets(20, 8));

    private Widget[] Orders(StrategicMap map, TCity city) =>
    [
        Choice(Icons.Expedition, "点齐将领兵马，向他城进军。", Button.Primary("出征", () => Open(new ChuZhengPanelManager(map, city)))),
        Choice(Icons.Conscription, "花费钱粮，招募预备兵。", Button.Plain("征兵", () => Open(new ZhengBingPanelManager(map, city)))),
    ];
}
