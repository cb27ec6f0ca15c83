/*
 * Builds the roster and the grid over one Formation and turns drops into changes of it. Each
 * general is wrapped in a Draggable whose drop handler depends on where he was lifted from: the
 * roster places him, the grid moves or clears him. The widgets hold no copy of the placement; they
 * read it back from the formation, so a change there is enough to update them. CellNear decides
 * both which cell lights up during a drag and which one receives the drop, so the two agree.
 */
using Harvengard.Game.Art;
using Harvengard.Model.Battle;

namespace Harvengard.Game.Battle;

/// <summary>The roster of generals, the twelve cells, and the dragging of generals between them.</summary>
internal sealed class FormationBoard
{
    private const int Ranks = 4;

    /// <summary>In field units: the grid reaches from the screen's edge to just short of an enemy's wall.</summary>
    private const float GridWidth = 23.4f;

    /// <summary>The player's own wall, in widths of a cell.</summary>
    private const float WallShare = 0.95f;

    /// <summary>What the buttons below the grid take of the screen.</summary>
    private const float FooterHeight = 90;

    private readonly Formation formation;
    private readonly SKColor color;
    private readonly List<FormationCellView> cells;

    public FormationBoard(Formation formation, FormationGround ground)
    {
        (this.formation, color) = (formation, ground.OurColor);
        // The views come first because the rows below arrange them and CellNear searches them.
        cells = [.. formation.allgezi.Select(CellView)];

        var heading = new Column(
            new Label("布阵", Theme.Heading).Aligned(Align.Centre),
            new Label(ground.Title).Aligned(Align.Centre),
            new Divider(),
            new Label(() => $"{formation.Placed.Count} / {Formation.maxshangzheng} / {formation.jianglilist.Count}", Theme.Value).Centred(),
            new Label("上阵 / 上限 / 将领", Theme.Caption).Centred())
        { Gap = 2, Width = 170, Justify = Align.Centre };
        var topjlitemlist = new ScrollRow(formation.jianglilist.Select(RosterCard)).Grows();
        Roster = new Stack(new Panel(Skins.Plaque, 12, new Row(heading, topjlitemlist) { Across = Align.Fill }), new Drawing(TintRoster));

        // The cells grow by 1, so this spacer is 0.95 of a cell wide. It is a function so that
        // each row gets a spacer of its own; with no city to defend it yields null.
        Widget? Wall() => ground.IsDefence ? new Spacer().Grows(WallShare) : null;
        // Chunk follows the order of allgezi: four consecutive cells make a row, the first three
        // before the wall and the fourth after it. The query is lazy, so each rebuild of the grid
        // wraps the same cell views in new rows.
        var rows = cells.Chunk(Ranks).Select(row => new Row([.. row[..^1], Wall(), row[^1]])
        {
            Across = Align.Fill,
            Grow = 1,
        });
        // The tuple holds all that the layout depends on, as the camera's unit and the roster's
        // bounds can change with the window. With the horizon at 280 and the roster ending at 190
        // the top margin is 90; if the roster reached 300, the -20 would be raised to 0.
        Grid = Dynamic.Of(() => (ground.Unit, Above: ground.Horizon - Roster.Bounds.Bottom, Below: ground.Foreground - FooterHeight), view =>
            new Column(rows).Wide(GridWidth * view.Unit).Spaced(new Insets(0, MathF.Max(0, view.Above), 0, MathF.Max(0, view.Below))));
    }

    public Widget Roster { get; }

    public Widget Grid { get; }

    /// <summary>The general whose details are shown.</summary>
    public TJiangLing? Chosen { get; private set; }

    private static InputRouter Input => Stage.Current.Input;

    private static Card Likeness(TJiangLing general) => new(
        new Picture(Portraits.Card(PortraitKey.Of(general))) { Covers = true }.Sized(92, 92),
        new Label(general.name, Theme.Name).Colored(GameConfig.GetPinZhiColoByPinZhi(general.pinzhi).ToSKColor()).Aligned(Align.Centre))
    { Padding = new Insets(6, 6, 6, 2), Gap = 0, Width = 104 };

    private Widget RosterCard(TJiangLing general)
    {
        var card = Likeness(general).With(likeness => likeness.Selected = () => general == Chosen);
        card.Add(new Label($"{GameConfig.GetBingZhongNameById(general.bingzhong)} {general.bingli}", Theme.Caption).Aligned(Align.Centre));
        // The stamp asks the formation each time, so it goes away by itself once the general is
        // cleared from his cell.
        var placed = new Drawing(StampAsPlaced).ShownWhen(() => formation.CellOf(general) is not null);
        return Carriable(general, new Stack(card, placed), point => JiangLingOnDrag(general, point));
    }

    private FormationCellView CellView(FormationCell cell)
    {
        // Keyed on the cell's general, so the unit is replaced when the formation changes and the
        // drop handlers need not touch the widgets. An empty cell has no occupant and nothing to
        // drag.
        var occupant = Dynamic.Of(() => cell.General, general =>
            general is null ? null : Carriable(general, new UnitView(cell, general, color), point => ZXJiangLingOnDrag(cell, point)));
        return new FormationCellView(cell, occupant)
        {
            IsChosen = () => Chosen is not null && cell.General == Chosen,
            Tint = () => TintOf(isTarget: Input.Carried is not null && CellNear(Input.Pointer) == cell),
        };
    }

    /// <summary>
    /// Roster cards and placed units share the carried picture and the click that chooses a
    /// general; they differ in what a drop does.
    /// </summary>
    private Draggable Carriable(TJiangLing general, Widget content, Action<SKPoint> drop) =>
        new(content, drop) { Likeness = Likeness(general), Click = () => Chosen = general };

    /// <summary>A general from the roster is dropped.</summary>
    private void JiangLingOnDrag(TJiangLing general, SKPoint point)
    {
        // A drop out of reach of the cells changes nothing. Otherwise the outcome of Place is
        // handed on to be reported to the player.
        if (CellNear(point) is { } cell)
            CommManager.Refused(formation.Place(general, cell));
    }

    /// <summary>A general from the grid is dropped.</summary>
    private void ZXJiangLingOnDrag(FormationCell from, SKPoint point)
    {
        // Dropping on the roster takes the general off the field. A point that is neither there
        // nor near a cell leaves him where he was.
        if (Roster.Bounds.Contains(point))
            formation.Clear(from);
        else if (CellNear(point) is { } to)
            formation.Move(from, to);
    }

    /// <summary>The nearest cell, if the point is no farther from its middle than its corners are.</summary>
    private FormationCell? CellNear(SKPoint point)
    {
        // The null-forgiving mark relies on the formation having at least one cell.
        var nearest = cells.MinBy(cell => SKPoint.Distance(cell.Bounds.Centre(), point))!;
        var middle = nearest.Bounds.Centre();
        // The reach is a circle through the corners, not the box. A cell of 160 by 120 has a half
        // diagonal of 100, so a point 90 above its middle still counts though the box ends at 60;
        // a point exactly on a corner does not.
        bool isInReach = SKPoint.Distance(middle, point) < SKPoint.Distance(middle, nearest.Bounds.Location);
        // The roster wins where a cell's circle reaches under it, so a general dropped there is
        // cleared and not moved.
        return isInReach && !Roster.Bounds.Contains(point) ? nearest.Cell : null;
    }

    /// <summary>During a drag, the colour of a place where the general could be dropped, or would be now.</summary>
    private static SKColor? TintOf(bool isTarget) =>
        Input.Carried is null ? null : (isTarget ? GameConfig.Ccuilv : GameConfig.Cmise).ToSKColor();

    private void TintRoster(SKCanvas canvas, SKRect box)
    {
        // The roster is a target just for a general lifted from the grid, which the ancestor test
        // establishes. With nothing carried the chain gives null, which also differs from true and
        // returns.
        if (Input.Carried?.SelfAndAncestors().Contains(Grid) != true || TintOf(box.Contains(Input.Pointer)) is not { } tint)
            return;
        canvas.FillRounded(box, 6, tint.Faded(0.2f));
        canvas.StrokeRounded(box, 6, tint, 3);
    }

    private static void StampAsPlaced(SKCanvas canvas, SKRect box)
    {
        canvas.FillRect(box.Inset(3), Theme.Lacquer.Faded(0.6f));
        canvas.DrawLabel("已上阵", box.MidX, box.Top + 80, Theme.Overlay with { Size = 17 });
    }
}
