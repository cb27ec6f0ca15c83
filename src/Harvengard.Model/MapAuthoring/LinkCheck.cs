namespace Harvengard.Model.MapAuthoring;

/// <summary>Checks that every link of a map leads to a city, is returned by it, and has a road.</summary>
public static class LinkCheck
{
    /// <summary>"ok", or the first bad link of the last city that has one.</summary>
    public static string Run(List<TCity> cities, List<RoadPathModel> roads)
    {
        string? FaultOf(TCity city, int linked) => cities.Find(other => other.id == linked) switch
        {
            null => $"{city.id}-{linked}-不存在",
            var other when !other.linkList.Contains(city.id) => $"{city.id}-{linked}-不包含",
            _ when new Roads(roads).Between(city.id, linked) is null => $"{city.id}-{linked}-路径不存在",
            _ => null,
        };

        return cities
            .Select(city => city.linkList.Select(linked => FaultOf(city, linked)).OfType<string>().FirstOrDefault())
            .LastOrDefault(fault => fault is not null) ?? "ok";
    }
}
