namespace Harvengard.Model.MapAuthoring;

/// <summary>What a click on a city chooses in the map tool, besides selecting it.</summary>
public enum ClickMode
{
    Nothing,
    StartCity,
    EndCity,
}
