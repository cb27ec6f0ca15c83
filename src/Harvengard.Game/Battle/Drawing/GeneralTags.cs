namespace Harvengard.Game.Battle;

/// <summary>Shares out the room for generals' names and large health bars. In a knot, those left without wear a soldier's bar.</summary>
internal sealed class GeneralTags
{
    // It takes more room to get a tag than to keep it, so that tags do not flicker in a scuffle.
    private static readonly Vector2 RoomToKeep = new(1.75f, 1);
    private static readonly Vector2 RoomToGet = new(2.2f, 1.3f);

    private readonly List<FigureView> tagged = [];

    /// <param name="standing">From back to front; the nearer general is served first.</param>
    public void Draw(in FieldCanvas field, List<FigureView> standing)
    {
        for (int i = tagged.Count - 1; i >= 0; i--)
        {
            if (!tagged[i].Soldier.IsAlive || !HasRoom(tagged[i], RoomToKeep))
                tagged.RemoveAt(i);
        }
        for (int i = standing.Count - 1; i >= 0; i--)
        {
            if (standing[i] is not { Soldier: { isJiangLing: true, IsAlive: true } } general || tagged.Contains(general))
                continue;
            if (HasRoom(general, RoomToGet))
                tagged.Add(general);
            else
                general.DrawSmallBar(field);
        }
        foreach (var general in tagged)
            general.DrawTag(field);
    }

    private bool HasRoom(FigureView general, Vector2 room)
    {
        var around = new Box(general.Soldier.Position - room, general.Soldier.Position + room);
        foreach (var other in tagged)
        {
            if (other != general && around.Contains(other.Soldier.Position))
                return false;
        }
        return true;
    }
}
