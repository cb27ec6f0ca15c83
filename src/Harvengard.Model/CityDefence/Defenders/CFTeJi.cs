namespace Harvengard.Model.CityDefence;

/// <summary>One of a defender type's tech steps, numbered from 1.</summary>
public sealed record CFTeJi(int id, string name);
