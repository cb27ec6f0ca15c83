namespace Harvengard.Model.MapAuthoring;

/// <summary>A site that an author has picked by hand, and that is not a city yet.</summary>
public sealed record PlacedMarker(string Name, float X, float Y)
{
    /// <summary>Edit this table to try out sites: the tool shows them, and prints them as city rows.</summary>
    public static IReadOnlyList<PlacedMarker> All { get; } =
    [
        new("镐京", -43.5f, -13.5f),
        new("申", -12.5f, -16.5f),
        new("随", -5.5f, -23.5f),
        new("庸", -32.5f, -21.5f),
    ];

    public Vector2 Position => new(X, Y);
}
