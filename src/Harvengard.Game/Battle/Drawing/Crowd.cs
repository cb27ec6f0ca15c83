using Harvengard.Model.Battle;

namespace Harvengard.Game.Battle;

/// <summary>The views of all figures of a battle, standing and fallen.</summary>
internal sealed class Crowd
{
    private const float CorpseSeconds = 6;
    private const int MostCorpses = 60;

    /// <summary>Each patch of ground of this size shows one soldier's health, or the bars of a crush would hide it.</summary>
    private static readonly Vector2 BarRoom = new(0.8f, 0.6f);

    private readonly Battlefield battle;
    private readonly Dictionary<SoldierManager, FigureView> views = [];

    /// <summary>From the back of the field to the front.</summary>
    private readonly List<FigureView> standing = [];

    private readonly Queue<(FigureView View, float Since)> fallen = [];
    private readonly HashSet<Vector2> patchesWithBars = [];

    /// <summary>The figures whose poses have all been asked for at <see cref="prefetchedScale"/>.</summary>
    private readonly HashSet<Figure> prefetched = [];
    private float prefetchedScale;
    private readonly ClearZones zones;
    private readonly NameTags tags;
    private readonly Random decor;
    private float now;

    /// <param name="zones">Where the banners and plates are drawn, which the soldiers' bars leave clear.</param>
    /// <param name="decor">The decoration's dice, which set each figure's phase.</param>
    public Crowd(Battlefield battle, ClearZones zones, Random decor)
    {
        (this.battle, this.zones, this.decor, tags) = (battle, zones, decor, new NameTags(zones));
        battle.Removed += figure => fallen.Enqueue((ViewOf(figure), now));
        battle.Hurt += (figure, amount, _) => ViewOf(figure).Flinch(amount);
        Muster();
    }

    public FigureView ViewOf(SoldierManager figure)
    {
        if (views.TryGetValue(figure, out var view))
            return view;
        standing.Add(views[figure] = view = new FigureView(figure, decor));
        if (figure.IsGeneral)
            tags.Add(view);
        return view;
    }

    /// <param name="focus">The general whose tag is shown whole, however crowded.</param>
    public void Step(SoldierManager? focus)
    {
        now += Motion.Step;
        foreach (var view in standing)
            view.Step();
        Hold(focus);
        while (fallen.TryPeek(out var oldest) && (now - oldest.Since > CorpseSeconds || fallen.Count > MostCorpses))
            fallen.Dequeue();
    }

    /// <summary>While the battle waits: the tags still make room for the general in focus.</summary>
    public void Hold(SoldierManager? focus) => tags.Step(focus is null ? null : ViewOf(focus));

    /// <summary>Takes in newcomers, drops those who are gone, and puts the rest in order of depth.</summary>
    public void Muster()
    {
        foreach (var side in (ReadOnlySpan<BattleSide>)[battle.Left, battle.Right])
        {
            foreach (var figure in side.soliderList)
                ViewOf(figure);
        }
        standing.RemoveAll(view => view.Soldier.IsGone && views.Remove(view.Soldier));

        // The order hardly changes from frame to frame, which is where an insertion sort is quickest; and it is stable.
        for (int i = 1; i < standing.Count; i++)
        {
            for (int j = i; j > 0 && standing[j - 1].Depth < standing[j].Depth; j--)
                (standing[j - 1], standing[j]) = (standing[j], standing[j - 1]);
        }
    }

    /// <summary>
    /// Asks for what stands in for each figure's poses, and for every general's banner, each frame, which keeps them within the
    /// picture budget, and has the rest of each figure new to the field baked behind them. Returns whether the stand-ins are ready.
    /// </summary>
    public bool Prefetch(float pixelScale)
    {
        if (pixelScale != prefetchedScale)
        {
            prefetched.Clear();
            prefetchedScale = pixelScale;
        }
        bool ready = true;
        foreach (var view in standing)
            ready &= view.PrefetchStandIns(pixelScale);
        foreach (var view in standing)
        {
            // A figure may join the field late, or change sides and colours with it.
            if (prefetched.Add(view.Figure))
                view.Prefetch(pixelScale);
        }
        return ready;
    }

    public void DrawFallen(in FieldCanvas field)
    {
        foreach (var (view, since) in fallen)
            view.DrawCorpse(field, 1 - (now - since) / CorpseSeconds);
    }

    public void DrawShadows(in FieldCanvas field)
    {
        foreach (var view in standing)
            view.DrawShadow(field);
    }

    /// <param name="towers">Stand among the figures; from back to front.</param>
    public void DrawStanding(in FieldCanvas field, ReadOnlySpan<(Sprite Sprite, Vector2 Foot)> towers, float realSeconds)
    {
        foreach (var view in standing)
        {
            for (; towers.Length > 0 && towers[0].Foot.Y > view.Depth; towers = towers[1..])
                field.Draw(towers[0].Sprite, towers[0].Foot);
            view.Draw(field, realSeconds, zones);
        }
        foreach (var (sprite, foot) in towers)
            field.Draw(sprite, foot);
    }

    /// <summary>The tops of the generals' banners, from back to front, over the figures and all that flares among them.</summary>
    public void DrawBanners(in FieldCanvas field, float realSeconds)
    {
        foreach (var view in standing)
            view.DrawBanner(field, realSeconds);
    }

    public void DrawSoldiersLabels(in FieldCanvas field)
    {
        patchesWithBars.Clear();
        foreach (var view in standing)
        {
            if (view.Soldier is not { IsGeneral: false, ShowsHealth: true, IsDead: false, Position: var feet })
                continue;
            var patch = Vector2.Round(feet / BarRoom);
            if (!patchesWithBars.Contains(patch) && view.DrawSoldiersLabel(field, zones))
                patchesWithBars.Add(patch);
        }
    }

    /// <summary>A place that the generals' plates keep clear of.</summary>
    public void Avoid(Box zone) => tags.Avoid(zone);

    /// <summary>Marks where the generals' plates and bars will be drawn, before anything that must leave them clear.</summary>
    public void ReserveGeneralsLabels(in FieldCanvas field) => tags.Reserve(field);

    public void DrawGeneralsLabels(in FieldCanvas field) => tags.Draw(field);
}
