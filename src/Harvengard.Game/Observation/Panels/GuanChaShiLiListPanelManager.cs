/*
 * Pairs a faction picked in the ranking table with a card picked in the grid, and plays the one on
 * the other. Clicks only set chooseshili and chooseDaoJu; BtnShiYong hands both to world.Cards,
 * which may refuse. A successful play clears the faction and sets sincePlayed to zero, which
 * Update then counts up and DrawChosenCard turns into a short flare.
 */
using Harvengard.Game.Map;
using Harvengard.Model.Observation;

namespace Harvengard.Game.Observation;

/// <summary>Shows how the factions stand, and plays cards on them.</summary>
public sealed class GuanChaShiLiListPanelManager : PausingDialog
{
    private const float CardPicture = 132;

    /// <summary>A long ranking scrolls rather than grow the frame past the screen.</summary>
    private const int MostFactions = 14;

    private readonly ObservedWorld world;
    private GCShiLiModel? chooseshili;
    private TDaoJu chooseDaoJu;
    /// <summary>
    /// Infinity stands for no card played yet: it stays infinite however much time is added, so no
    /// flare shows when the dialog opens.
    /// </summary>
    private float sincePlayed = float.PositiveInfinity;

    public GuanChaShiLiListPanelManager(ObservedWorld world) : base("势力与道具", 1300)
    {
        this.world = world;
        // A card is chosen from the start, so chooseDaoJu is never null; the list must hold at
        // least one card.
        chooseDaoJu = world.Cards.guanchaDaoJuList[0];
        var hand = new Column(
            new Grid(3, world.Cards.guanchaDaoJuList.Select(CardTile)),
            Panel.Well(ChosenCard()).With(well => well.Justify = Align.Centre).Grows(),
            new Row(
                Button.Plain("获取道具", BtnAd).ShownWhen(() => world.Cards.IsOnOffer).Grows(),
                Button.Primary("使用", BtnShiYong).Grows()));
        Body = new Row(FactionTable().Grows().Stretched(), hand.Wide(420).Stretched()) { Gap = Theme.PanelPadding };
    }

    protected override void Start()
    {
        base.Start();
        world.RefreshLeftShiLi();
    }

    protected override void Update(FrameTime time) => sincePlayed += time.Real;

    private Table<GCShiLiModel> FactionTable()
    {
        SKColor ColorOf(GCShiLiModel faction) => world.Faction(faction.shiliid).color.ToSKColor();
        // The row number is the count of factions ahead in world.Ranking plus one, so the third
        // faction shows 2 + 1 = 3. It is worked out from the ranking itself and follows any change
        // of order.
        return new Table<GCShiLiModel>(() => world.Ranking,
        [
            new("序号", 2, faction => $"{world.Ranking.TakeWhile(other => other != faction).Count() + 1}", ColorOf),
            new("势力", 3, faction => world.Faction(faction.shiliid).name, ColorOf),
            new("贤德", 2, faction => $"{faction.xianming}", ColorOf),
            new("城池", 2, faction => $"{faction.citycount}"),
            new("科技", 2, faction => $"Lv {faction.keji}"),
            new("兵力", 2, faction => $"{faction.bingli}"),
            new("综合实力", 3, faction => $"{faction.zongheshili}"),
        ], rowHeight: 40, fittedRows: (1, MostFactions))
        {
            RowClicked = faction => chooseshili = faction,
            IsSelected = faction => faction == chooseshili,
        };
    }

    private Card CardTile(TDaoJu card)
    {
        var picture = new Picture(Icons.Card(card.tupian), 88) { Dimmed = () => card.count == 0 };
        var caption = new Row(new Label(card.name, Theme.Cell).Grows(), new Label(() => card.count, Theme.Value));
        // A card whose count is 0 is dimmed but can still be chosen; whether it may be played is
        // left to Play.
        return new Card(picture.Centred(), caption) { Selected = () => card == chooseDaoJu }.OnClick(() => chooseDaoJu = card);
    }

    private Column ChosenCard() => new(
        new Drawing(DrawChosenCard).Sized(CardPicture, CardPicture).Centred(),
        new Label(() => chooseDaoJu.name, Theme.Subheading).Centred(),
        new Label(() => chooseDaoJu.des).Centred(),
        new Label(() => $"数量：{chooseDaoJu.count}", Theme.Cell).Colored(Theme.Muted).Centred());

    /// <summary>A card just played throws out a ring of golden sparks.</summary>
    private void DrawChosenCard(SKCanvas canvas, SKRect box)
    {
        const float FlareSeconds = 0.8f;
        const int Sparks = 16;
        Icons.Card(chooseDaoJu.tupian).DrawInside(canvas, box);
        if (sincePlayed >= FlareSeconds)
            return;

        float progress = sincePlayed / FlareSeconds;
        // The square root makes the ring burst out fast and then slow down: after 0.2 of the 0.8
        // seconds progress is 0.25, yet the radius is already half its final size. That final
        // size, 0.7 of the box's width, reaches past the box's edges.
        float radius = MathF.Sqrt(progress) * box.Width * 0.7f;
        var gold = Theme.Highlight.Faded(1 - progress * progress);
        canvas.FillCircle(box.Centre(), radius, gold.Faded(0.4f * (1 - progress)));
        canvas.StrokeCircle(box.Centre(), radius, gold, 2);
        for (int spark = 0; spark < Sparks; spark++)
        {
            // Sparks stand 22.5 degrees apart, and adding progress as radians turns the whole ring
            // by up to one radian as it grows.
            var (sin, cos) = MathF.SinCos(spark * MathF.Tau / Sparks + progress);
            canvas.FillDiamond(box.Centre() + new SKPoint(cos, sin).Times(radius * (spark % 2 == 0 ? 1.15f : 0.85f)), 5, gold);
        }
    }

    private void BtnShiYong()
    {
        // On refusal the faction stays selected, so the player can change the card and try again.
        // Play receives null when no faction is chosen.
        if (!CommManager.RefusedAloud(world.Cards.Play(chooseDaoJu, chooseshili)))
            (chooseshili, sincePlayed) = (null, 0);
    }

    private void BtnAd()
    {
        CommManager.PlayYinXiaoAlertMusic();
        CommManager.Confirm($"消耗1个广告点，获得所有道具各{CardHand.OfferSize}个？", AdConfirmBackEvent);
    }

    private void AdConfirmBackEvent()
    {
        // The flare timer is left alone here, since no card has been played.
        if (!CommManager.Refused(world.Cards.GetADDaoJu()))
            chooseshili = null;
    }
}
