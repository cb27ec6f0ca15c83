namespace Harvengard.Game.Map;

/// <summary>A faction's name, or something of that faction's, in its colour.</summary>
internal sealed class FactionLabel : Label
{
    public FactionLabel(TShiLi faction, string? text = null, TextStyle? style = null) : base(text ?? faction.name, style ?? Theme.Name) =>
        this.Colored(faction.color.ToSKColor());
}
