/*
 * Shows four gift cards, each with its reward, the number held and a button to use it. The number
 * comes from the account's record, but whether a card is used comes from the campaign. The tiles
 * read both through conditions, so they follow a change without being rebuilt.
 */
namespace Harvengard.Game.Map;

/// <summary>Spends the account's gift cards on the campaign in play, one of each kind at most.</summary>
public sealed class LiBaoPanelManager : PausingDialog
{
    private readonly GlobalManager run;

    /// <summary>The counters as last read; null when their record has been tampered with.</summary>
    private TAdLiBao? account;

    public LiBaoPanelManager(GlobalManager run) : base("礼包", 1040)
    {
        this.run = run;
        var cards = new Grid(4,
            Tile(GiftCard.ShenJiang, Portraits.Face("zhaoyun"), "一名S级别神将<br>在都城驻扎"),
            Tile(GiftCard.DaoJu, Icons.Item("18baowu"), "一套兵符、一套法则<br>及经验书一本"),
            Tile(GiftCard.WuQi, Icons.Weapon("wq15"), "一套S级武器装备<br>共四件"),
            Tile(GiftCard.KuaiDi, Icons.Item("14tianshen"), "天地快递道具<br>一件"));
        Body = new Column(cards, new Label("每种卡在一局之中只能使用一次", Theme.Caption).Aligned(Align.Centre));
    }

    private CunDangData Data => run.cunDangData;

    protected override void Start()
    {
        base.Start();
        // The account is also null until this first reading, and the tiles leave the count blank
        // for as long as it is.
        account = run.AdRewards.Read();
        if (account is null)
            CommManager.Tip(AdRewards.Tampered);
        CommManager.TellOfDamage(run);
    }

    /// <summary>
    /// The button and the label that replaces it have opposite conditions, so just one of them
    /// shows, and the picture dims together with the label.
    /// </summary>
    private Card Tile(GiftCard card, Sprite picture, string reward) => new(
        new Label(card.Name, Theme.Subheading),
        new Picture(picture, 128) { Dimmed = () => card.IsUsed(Data) },
        new Paragraph(reward, Theme.Cell).Aligned(Align.Centre),
        new Label(() => account is null ? "" : $"持有 {card.Count(account)} 张", Theme.Value),
        Button.Plain("使用", () => Use(card)).Silent().Wide(150).ShownWhen(() => !card.IsUsed(Data)),
        new Label("本局已使用").Colored(Theme.Muted).Tall(Theme.ButtonHeight).ShownWhen(() => card.IsUsed(Data)))
    {
        Across = Align.Centre,
        Gap = 12,
        Padding = new Insets(12, 20),
    };

    private void Use(GiftCard card)
    {
        var outcome = card.Use(run, run.Campaign);
        CommManager.Tip(outcome.Message, outcome.Succeeded ? GameConfig.Cgreen : GameConfig.Cchengse);
        // Read again after failure as well as success, so the counts match the record and not a
        // sum kept here.
        account = run.AdRewards.Read();
    }
}
