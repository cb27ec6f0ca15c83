namespace Harvengard.Game.Battle;

/// <summary>The generals' names and health. Where generals stand in a knot, their tags slide into a column for each side.</summary>
internal sealed class NameTags
{
    private const float BelowFeet = 0.62f;

    /// <summary>The share of the way to its place that a tag covers in a step.</summary>
    private const float Easing = 0.15f;

    private static readonly Vector2 Room = new(1.7f, 0.68f);

    private readonly List<FigureView> generals = [];
    private readonly List<Vector2> taken = [];

    public void Add(FigureView general) => generals.Add(general);

    /// <summary>Tags take their places always in the same order, so that they do not swap to and fro.</summary>
    public void Step()
    {
        taken.Clear();
        generals.RemoveAll(view => view.Soldier.isDead || view.Soldier.IsGone);
        foreach (var view in generals)
        {
            var feet = view.Soldier.Position;
            var place = feet;
            if (IsTaken(place))
                place.X -= view.Soldier.zhenying.Forward * Room.X / 2;
            while (IsTaken(place))
                place.Y -= Room.Y / 8;
            taken.Add(place);
            view.TagShift = Vector2.Lerp(view.TagShift, place - feet, Easing);
        }
    }

    public void Draw(in FieldCanvas field)
    {
        foreach (var view in generals)
            view.DrawGeneralsLabel(field, view.Soldier.PositionAt(field.Blend) + view.TagShift - new Vector2(0, BelowFeet));
    }

    private bool IsTaken(Vector2 place)
    {
        var room = new Box(place - Room, place + Room);
        foreach (var other in taken)
        {
            if (room.Contains(other))
                return true;
        }
        return false;
    }
}
