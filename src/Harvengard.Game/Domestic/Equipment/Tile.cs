namespace Harvengard.Game.Domestic;

/// <summary>A thing on a shelf: its icon over its name, with a mark in the corner.</summary>
internal sealed class Tile : Card
{
    public const float Tall = 104;

    public Tile(Picture icon, string name, Widget? mark)
    {
        (Padding, Gap) = (new Insets(6, 6), 0);
        Add(
            new Stack(icon, mark?.Anchored(Align.End, Align.Start)).Grows(),
            new Label(name, Theme.Caption).Colored(Theme.Ivory).Aligned(Align.Centre));
    }

    public static Tile Of(TWuQi wuqi) => new(new Picture(Icons.Weapon(wuqi.tupian)), wuqi.name, new GradeBadge(wuqi.pinzhi, 22));
}
