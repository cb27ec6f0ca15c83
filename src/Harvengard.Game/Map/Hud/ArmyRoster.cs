/*
 * Lists the player's armies as cards and rebuilds the whole list whenever the map raises
 * ArmiesChanged. Folding touches only isFolded, which the list's visibility condition reads, so
 * the cards are kept while hidden.
 */
namespace Harvengard.Game.Map;

/// <summary>The player's armies beside the map, under a button that folds them away. A click on one finds it.</summary>
internal sealed class ArmyRoster : Column
{
    private const float FaceSize = 34;

    private readonly StrategicMap map;
    private readonly Action<TBuDui> find;
    private readonly Column rows = new() { Gap = 4 };
    private bool isFolded;

    public ArmyRoster(StrategicMap map, Action<TBuDui> find)
    {
        (this.map, this.find) = (map, find);
        // An empty list hides its panel even when unfolded, so no bare frame is left on the map.
        var list = new Panel(Skins.Panel, new Insets(14, 16), new ScrollView(rows) { MaxHeight = 500 })
            .ShownWhen(() => !isFolded && rows.Children.Count > 0);
        var fold = Button.Compact("部队", () => isFolded = !isFolded);
        fold.Badge = () => rows.Children.Count > 0 ? $"{rows.Children.Count}" : null;
        (Gap, Across) = (6, Align.End);
        Add(fold, list);
        map.ArmiesChanged += InitBuDuiTipList;
        // The event tells only of later changes, so the first filling is done by hand.
        InitBuDuiTipList();
    }

    private void InitBuDuiTipList() => rows.Fill(map.cunDangData.buDuiList.Where(army => map.IsPlayer(army.shiliId)).Select(Entry));

    private Widget Entry(TBuDui army)
    {
        var generals = map.Armies.GeneralsOf(army);
        var leader = Armies.Leader(generals);
        // The text is fixed when the card is built, so new troop numbers show only after the next
        // rebuild. It reads as leader, generals / total troops, [goal]; without a leader the name
        // is blank and the face is left out.
        string summary = $"{leader?.name}  {generals.Count} / {generals.Sum(general => general.bingli)} [{map.City(army.toCityId).name}]";
        var face = leader is null ? null : new Picture(Portraits.Face(PortraitKey.Of(leader)), FaceSize);
        return new Card(new Row(face, new FactionLabel(map.Faction(army.shiliId), summary, Theme.Cell)))
            .Padded(new Insets(5, 5, 14, 5))
            .OnClick(() => find(army));
    }
}
