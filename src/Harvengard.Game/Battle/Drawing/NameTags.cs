namespace Harvengard.Game.Battle;

/// <summary>
/// The generals' names and health, kept apart. A tag that would cover another folds to its general's initial and a short bar,
/// and slides aside until it is clear; the general in focus always shows his whole tag.
/// </summary>
internal sealed class NameTags
{
    private const float BelowFeet = 0.62f;

    /// <summary>The share of the way to its place that a tag covers in a step.</summary>
    private const float Easing = 0.2f;

    /// <summary>A folded tag opens again only when its whole form is clear by this much, so that it does not flicker.</summary>
    private const float OpeningMargin = 0.2f;

    /// <summary>The ways in which a tag may be moved aside, shortest first; x is towards its side's rear.</summary>
    private static readonly Vector2[] Shifts =
    [
        .. from rearward in Enumerable.Range(0, 4)
           from up in Enumerable.Range(-6, 13)
           let shift = new Vector2(0.42f * rearward, 0.2f * up)
           orderby shift.Length()
           select shift,
    ];

    private readonly List<FigureView> generals = [];
    private readonly List<Box> taken = [];

    /// <summary>How much larger than their own size the tags are drawn on this screen; learnt as they are drawn.</summary>
    private float magnify = 1;

    public void Add(FigureView general) => generals.Add(general);

    /// <summary>Tags take their places in the same order each step, the focus first, so that they do not swap to and fro.</summary>
    public void Step(FigureView? focus)
    {
        taken.Clear();
        generals.RemoveAll(view => view.Soldier.IsDead || view.Soldier.IsGone);
        Spread();
        if (focus is not null && generals.Contains(focus))
            Place(focus, isFocus: true);
        foreach (var view in generals)
        {
            if (view != focus)
                Place(view, isFocus: false);
        }
    }

    public void Draw(in FieldCanvas field)
    {
        magnify = field.Legible(FieldSigns.TextSize);
        foreach (var view in generals)
        {
            var at = view.Soldier.PositionAt(field.Blend) + view.Spread + view.TagShift - new Vector2(0, BelowFeet);
            view.DrawGeneralsLabel(field, at, magnify);
            Placards.Note(field.Canvas, field.ToCanvas(view.TagBox(at, magnify)), view.TagText);
        }
    }

    private void Place(FigureView view, bool isFocus)
    {
        var anchor = view.Soldier.Position + view.Spread - new Vector2(0, BelowFeet);
        var whole = view.TagBox(anchor, magnify, folded: false);
        view.IsTagFolded = !isFocus && IsTaken(view.IsTagFolded ? Grown(whole, OpeningMargin) : whole);
        float rearward = -view.Soldier.Side.Forward;
        var place = anchor;
        foreach (var shift in Shifts)
        {
            var candidate = anchor + new Vector2(rearward * shift.X, shift.Y);
            if (!IsTaken(view.TagBox(candidate, magnify)))
            {
                place = candidate;
                break;
            }
        }

        // A tag glides to its place, but jumps there rather than cross another on the way.
        var eased = Vector2.Lerp(view.TagShift, place - anchor, Easing);
        view.TagShift = IsTaken(view.TagBox(anchor + eased, magnify)) ? place - anchor : eased;
        taken.Add(view.TagBox(anchor + view.TagShift, magnify));
    }

    /// <summary>Generals who stand on one another are drawn a little apart, with their standards, so that each can be seen.</summary>
    private void Spread()
    {
        const float Reach = 1.1f;
        const float Farthest = 0.7f;
        const float Give = 0.08f;
        foreach (var view in generals)
        {
            var push = Vector2.Zero;
            foreach (var other in generals)
            {
                var apart = view.Soldier.Position - other.Soldier.Position;
                float distance = apart.Length();
                if (other == view || distance >= Reach)
                    continue;
                var away = distance > 0.01f ? apart / distance : new Vector2(0, generals.IndexOf(view) < generals.IndexOf(other) ? 1 : -1);
                push += away * (Reach - distance) * 0.6f;
            }
            if (push.Length() > Farthest)
                push *= Farthest / push.Length();
            view.Spread = Vector2.Lerp(view.Spread, push, Give);
        }
    }

    private static Box Grown(Box box, float by) => new(box.Min - new Vector2(by), box.Max + new Vector2(by));

    private bool IsTaken(Box box)
    {
        foreach (var other in taken)
        {
            if (box.Min.X < other.Max.X && other.Min.X < box.Max.X && box.Min.Y < other.Max.Y && other.Min.Y < box.Max.Y)
                return true;
        }
        return false;
    }
}
