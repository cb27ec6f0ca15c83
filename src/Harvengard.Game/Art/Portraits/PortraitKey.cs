namespace Harvengard.Game.Art;

/// <summary>
/// Whose portrait to paint: a recipe's key, and the general who sits for it. The person a recipe was drawn for wears it as
/// written; everyone else who shares it gets features of his own from his id, so that no two look alike side by side.
/// </summary>
public readonly record struct PortraitKey(string Key, int Sitter = 0)
{
    public static implicit operator PortraitKey(string key) => new(key);

    /// <summary>A general's own portrait.</summary>
    public static PortraitKey Of(TJiangLing general) =>
        new(general.touxiang, Likenesses.IsDrawnFor(general.touxiang, general.name) ? 0 : general.id);
}
