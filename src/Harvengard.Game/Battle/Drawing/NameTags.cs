namespace Harvengard.Game.Battle;

/// <summary>
/// The generals' names and health. A plate hangs under its general's feet, or a little aside on a short leader line; where it
/// would cover another plate or a banner it is left out, and the banner's initial alone tells him, with his bar under it.
/// The commanders and the general in focus always show their plates, and two of one side whose banners bear one initial keep
/// theirs before the rest.
/// </summary>
internal sealed class NameTags(ClearZones zones)
{
    private const float BelowFeet = 0.62f;

    /// <summary>The share of the way to its place that a tag covers in a step.</summary>
    private const float Easing = 0.2f;

    /// <summary>A hidden plate shows again only when its place is clear by this much, so that it does not flicker.</summary>
    private const float OpeningMargin = 0.2f;

    /// <summary>A plate this far from under its general is tied to him by a line.</summary>
    private const float LeaderFrom = 0.3f;

    /// <summary>The places of a plate besides right under its general, nearest first: a little lower, or aside.</summary>
    private static readonly Vector2[] Shifts =
    [
        .. from aside in Enumerable.Range(-2, 5)
           from down in Enumerable.Range(0, 3)
           let shift = new Vector2(0.25f * aside, -0.12f * down)
           orderby shift.Length()
           select shift,
    ];

    private static readonly SKPaint leaderPen = new() { IsAntialias = true, IsStroke = true, Color = Pigment.Ink.Faded(0.7f) };

    private readonly List<FigureView> generals = [];
    private readonly List<Box> taken = [];
    private readonly List<Box> fixedZones = [];

    /// <summary>How much larger than their own size the tags are drawn on this screen; learnt as they are drawn.</summary>
    private float magnify = 1;

    public void Add(FigureView general) => generals.Add(general);

    /// <summary>A place that stays where it is, such as the city's plaque, which plates keep clear of.</summary>
    public void Avoid(Box zone) => fixedZones.Add(zone);

    /// <summary>Tags take their places in the same order each step, the focus and the commanders first, so that they do not swap.</summary>
    public void Step(FigureView? focus)
    {
        generals.RemoveAll(view => view.Soldier.IsDead || view.Soldier.IsGone);
        Spread();
        taken.Clear();
        taken.AddRange(fixedZones);
        foreach (var view in generals)
            taken.Add(view.BannerBox(view.Soldier.Position + view.Spread));
        if (focus is not null && generals.Contains(focus))
            Place(focus, isFirm: true);
        foreach (var view in generals)
        {
            if (view != focus && IsCommander(view))
                Place(view, isFirm: true);
        }
        // Two banners of one side with one initial tell nobody apart, so their plates are placed before the rest.
        foreach (bool isTwin in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (var view in generals)
            {
                if (view != focus && !IsCommander(view) && SharesInitial(view) == isTwin)
                    Place(view, isFirm: false);
            }
        }
        foreach (var view in generals)
        {
            var bar = view.BannerBarBox(view.Soldier.Position + view.Spread);
            view.HasBannerBar = !view.IsTagShown && view.Soldier.ShowsHealth && !IsTaken(bar);
            if (view.HasBannerBar)
                taken.Add(bar);
        }

        // What is fired or struck in the next step keeps clear of them until they are drawn.
        zones.Clear();
        taken.ForEach(zones.Add);
    }

    /// <summary>Marks where the plates and bars will be drawn, before the soldiers' bars and the values are.</summary>
    public void Reserve(in FieldCanvas field)
    {
        magnify = field.Legible(FieldSigns.TextSize);
        foreach (var view in generals)
        {
            var feet = view.Feet(field);
            if (view.IsTagShown)
                zones.Add(view.TagBox(PlateAt(view, feet), magnify));
            else if (view.HasBannerBar)
                zones.Add(view.BannerBarBox(feet));
        }
    }

    public void Draw(in FieldCanvas field)
    {
        foreach (var view in generals)
        {
            var feet = view.Feet(field);
            if (!view.IsTagShown)
            {
                if (view.HasBannerBar)
                    view.DrawBannerBar(field, feet);
                continue;
            }
            var at = PlateAt(view, feet);
            if (view.TagShift.Length() > LeaderFrom)
            {
                var top = at + new Vector2(0, FieldSigns.NamePlateHalfHeight * magnify / Backdrops.Unit);
                leaderPen.StrokeWidth = 1.2f * field.Scale * magnify;
                field.Canvas.DrawLine(field.ToCanvas(feet), field.ToCanvas(top), leaderPen);
            }
            view.DrawGeneralsLabel(field, at, magnify);
        }
    }

    private static bool IsCommander(FigureView view) => view.Soldier.General.bzw == GameConfig.BZhuJiang;

    private bool SharesInitial(FigureView view)
    {
        foreach (var other in generals)
        {
            if (other != view && other.Soldier.Side == view.Soldier.Side && other.Initial == view.Initial)
                return true;
        }
        return false;
    }

    private static Vector2 PlateAt(FigureView view, Vector2 feet) => feet + view.TagShift - new Vector2(0, BelowFeet);

    /// <param name="isFirm">Shown even where every place is taken.</param>
    private void Place(FigureView view, bool isFirm)
    {
        var anchor = view.Soldier.Position + view.Spread - new Vector2(0, BelowFeet);
        float margin = view.IsTagShown ? 0 : OpeningMargin;
        Vector2? place = null;
        foreach (var shift in Shifts)
        {
            if (!IsTaken(Grown(view.TagBox(anchor + shift, magnify), margin)))
            {
                place = anchor + shift;
                break;
            }
        }
        view.IsTagShown = place is not null || isFirm;
        if (!view.IsTagShown)
            return;

        // A tag glides to its place, but jumps there rather than cross another on the way.
        var target = (place ?? anchor) - anchor;
        var eased = Vector2.Lerp(view.TagShift, target, Easing);
        view.TagShift = IsTaken(view.TagBox(anchor + eased, magnify)) ? target : eased;
        taken.Add(view.TagBox(anchor + view.TagShift, magnify));
    }

    /// <summary>
    /// Generals who stand on one another are drawn a little apart, and so are those whose banners fly over one another, so that
    /// each can be seen.
    /// </summary>
    private void Spread()
    {
        const float Reach = 1.1f;
        const float Farthest = 0.9f;
        const float Give = 0.08f;
        foreach (var view in generals)
        {
            var push = Vector2.Zero;
            var parting = Vector2.Zero;
            var flag = view.BannerBox(view.Soldier.Position + view.Spread);
            foreach (var other in generals)
            {
                if (other == view)
                    continue;
                var apart = view.Soldier.Position - other.Soldier.Position;
                float distance = apart.Length();
                if (distance < Reach)
                {
                    var away = distance > 0.01f ? apart / distance : new Vector2(0, generals.IndexOf(view) < generals.IndexOf(other) ? 1 : -1);
                    push += away * (Reach - distance) * 0.6f;
                }
                parting += Parting(flag, other.BannerBox(other.Soldier.Position + other.Spread), generals.IndexOf(view) < generals.IndexOf(other));
            }
            // Flags are nudged apart where they are drawn, while the pull back to the bodies' spacing is slow, so that they rest touching.
            var spread = Vector2.Lerp(view.Spread, push, Give) + parting * Give * 4;
            view.Spread = spread.Length() > Farthest ? spread * (Farthest / spread.Length()) : spread;
        }
    }

    /// <summary>Half the shortest move that takes one banner off another, for the first to make; the other makes the rest.</summary>
    private static Vector2 Parting(Box mine, Box theirs, bool isAbove)
    {
        const float Margin = 0.05f;
        if (!ClearZones.Overlap(mine, theirs))
            return Vector2.Zero;
        float across = MathF.Min(mine.Max.X, theirs.Max.X) - MathF.Max(mine.Min.X, theirs.Min.X);
        float up = MathF.Min(mine.Max.Y, theirs.Max.Y) - MathF.Max(mine.Min.Y, theirs.Min.Y);
        float rightward = mine.Min.X + mine.Max.X > theirs.Min.X + theirs.Max.X ? 1 : -1;
        float upward = mine.Min.Y + mine.Max.Y != theirs.Min.Y + theirs.Max.Y ? MathF.Sign(mine.Min.Y + mine.Max.Y - theirs.Min.Y - theirs.Max.Y) : isAbove ? 1 : -1;
        return up < across ? new Vector2(0, upward * (up + Margin) / 2) : new Vector2(rightward * (across + Margin) / 2, 0);
    }

    private static Box Grown(Box box, float by) => new(box.Min - new Vector2(by), box.Max + new Vector2(by));

    private bool IsTaken(Box box)
    {
        foreach (var other in taken)
        {
            if (ClearZones.Overlap(box, other))
                return true;
        }
        return false;
    }
}
