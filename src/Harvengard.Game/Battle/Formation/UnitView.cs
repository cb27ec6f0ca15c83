/*
 * Draws a general with his standard and a block of soldiers whose size follows his troop count,
 * above a plate made of ordinary widgets. His stance decides where he and the block stand, and
 * Bind moves the role seals to the opposite corner to match. Update advances one clock that drives
 * all the idle animations. The stance, troops and role are read from the model as they are needed,
 * so changes show without a new view.
 */
using Harvengard.Game.Art;
using Harvengard.Model.Battle;

namespace Harvengard.Game.Battle;

/// <summary>A general and his troops standing on their cell, over a plate with his face, name and stance.</summary>
internal sealed class UnitView : Widget
{
    private const float PlateHeight = 34;
    private const float SoldierScale = 0.44f;
    private const float GeneralScale = 0.66f;
    private const float FileGap = 24;
    private const float RankGap = 13;

    private static readonly Skin commanderSeal = Skins.Plate(Theme.Vermilion, Theme.Vermilion.Darker(0.3f), Theme.Highlight);

    private readonly TJiangLing general;
    private readonly SKColor faction;
    private readonly Figure leader;
    private readonly Figure soldier;
    private readonly Panel[] seals;
    private float seconds;

    /// <summary>
    /// The clock starts at a different point for each cell number, 0.37 for cell 1 and 0.74 for
    /// cell 2, so that neighbouring units do not move in step.
    /// </summary>
    public UnitView(FormationCell cell, TJiangLing general, SKColor faction)
    {
        (this.general, this.faction, seconds) = (general, faction, cell.Number * 0.37f);
        (leader, soldier) = (Figures.General(PortraitKey.Of(general), faction), Figures.Troop(general.bingzhong, faction));
        var plate = new Panel(Skins.Plaque, new Insets(4, 3, 8, 3), new Row(
            new Picture(Portraits.Face(PortraitKey.Of(general)), PlateHeight - 6),
            new Label(general.name, Theme.Name with { Size = 17 }).Grows(),
            new Label(() => NameOfStance(general.battlewz), Theme.Caption))
        { Gap = 5 });
        // Both seals are built at once and shown by the cell's present role. Their horizontal
        // anchor is provisional, as Bind sets it from the stance.
        seals = [
            Seal("主将", commanderSeal).ShownWhen(() => cell.Role == GameConfig.BZhuJiang),
            Seal("参谋", Skins.CardSelected).ShownWhen(() => cell.Role == GameConfig.BCanMou)];
        Add([plate.Anchored(Align.Fill, Align.End, 5), .. seals]);
    }

    /// <summary>
    /// An unlisted stance counts as standing behind the troops, as it does in Paint; the two
    /// fallbacks must stay alike.
    /// </summary>
    public static string NameOfStance(string stance) => stance switch
    {
        Stance.InFront => "阵前",
        Stance.RearEdge => "后方",
        _ => "阵后",
    };

    protected override void Update(FrameTime time) => seconds += time.Real;

    /// <summary>A role's seal takes the top corner away from the general's banner, which moves with his stance.</summary>
    protected override void Bind()
    {
        // In front, the general stands 46 right of the middle and the seal goes to the start; in
        // the other stances he stands to the left and it goes to the end.
        var corner = general.battlewz == Stance.InFront ? Align.Start : Align.End;
        foreach (var seal in seals)
            seal.AlignX = corner;
    }

    protected override void Paint(SKCanvas canvas)
    {
        var middle = new SKPoint(Bounds.MidX, Bounds.MidY + 12);
        // Offsets from the middle, for the general and for the foremost file. At the rear edge he
        // keeps 32 from the cell's left side whatever its width: in a cell 200 wide, 32 - 100
        // gives -68.
        var (leaderX, frontX) = general.battlewz switch
        {
            Stance.InFront => (46, -6),
            Stance.RearEdge => (32 - Bounds.Width / 2, 56),
            _ => (-40f, 50f),
        };

        // Whole figures alone are drawn: at 100 troops to a figure, 250 would give 2. With none,
        // ranks is 0 as well, and the loop is skipped before anything is divided by it.
        int figures = general.bingli / TroopStats.TroopsPerFigure(general.bingzhong);
        int ranks = Math.Min(figures, general.bingzhong == TroopType.Catapult ? 3 : 5);
        // Catapults stand in at most 3 ranks, 26 apart, where other troops have up to 5, 13 apart.
        float rankGap = RankGap * (general.bingzhong == TroopType.Catapult ? 2 : 1);
        for (int rank = 0; rank < ranks; rank++)
        {
            // Figures are dealt out rank by rank: with 7 in 5 ranks, rank 0 gets 0 and 5, rank 1
            // gets 1 and 6, and the rest one each. Going through the ranks from top to bottom lets
            // the nearer figures overlap those behind.
            for (int index = rank; index < figures; index += ranks)
            {
                // index / ranks is the file, counted backwards from the front. Odd ranks are set
                // back by 10, and the ranks are centred on the middle: five of them run from -26
                // to 26.
                var offset = new SKPoint(frontX - FileGap * (index / ranks) - rank % 2 * 10, rankGap * (rank - (ranks - 1) / 2f));
                Stand(canvas, soldier, middle + offset, SoldierScale, index);
            }
        }

        // The general comes after his soldiers, and his standard before him, so that he is not
        // covered by either.
        var feet = middle + new SKPoint(leaderX, 16);
        Figures.Standard(faction, general.name[..1], facingLeft: false, seconds).Draw(canvas, feet, GeneralScale);
        Stand(canvas, leader, feet, GeneralScale, 0);
    }

    private void Stand(SKCanvas canvas, Figure figure, SKPoint feet, float scale, int index)
    {
        figure.Shadow.Draw(canvas, feet, scale);
        // The index shifts the animation by 0.23 seconds a figure, which keeps the block from
        // moving as one.
        figure.Loop(FigureClip.Idle, seconds + index * 0.23f).Draw(canvas, feet, scale);
    }

    private static Panel Seal(string role, Skin skin) =>
        new Panel(skin, new Insets(7, 1), new Label(role, Theme.Name with { Size = 16, Color = Theme.Highlight }))
            .Anchored(Align.Start, Align.Start, 5);
}
