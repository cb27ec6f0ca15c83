/*
 * Paints a 64 by 64 seal from the bottom up: the coated box, a gilded rim 4 units inside it, and
 * the character last, so that nothing covers it.
 */
namespace Harvengard.Game.Art;

/// <summary>The window's icon: a vermilion seal.</summary>
public static class AppIcon
{
    public static Sprite Sprite { get; } = new(SKRect.Create(64, 64), canvas =>
    {
        using var seal = Lacquerware.CutBox(SKRect.Create(2, 2, 60, 60), 7);
        Lacquerware.Coat(canvas, seal, Theme.Vermilion, Theme.Vermilion.Darker(0.35f));
        using var rim = Lacquerware.CutBox(SKRect.Create(6, 6, 52, 52), 5);
        Lacquerware.Gild(canvas, rim, 2);
        canvas.DrawLabel("汉", 32, 31, new TextStyle(42, Theme.Highlight) { Bold = true });
    });
}
