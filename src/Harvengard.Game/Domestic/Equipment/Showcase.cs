namespace Harvengard.Game.Domestic;

/// <summary>The details of whatever is chosen from a list, or a hint to choose something.</summary>
internal static class Showcase
{
    private static readonly Skin niche = new((canvas, box) =>
    {
        using var plate = Lacquerware.CutBox(box.Inset(0.5f), cut: 8);
        Lacquerware.Coat(canvas, plate, Theme.LacquerLight, Theme.Lacquer);
        Lacquerware.Glow(canvas, plate, box, Theme.Gold.Faded(0.4f));
        Lacquerware.Gild(canvas, plate, 1);
    });

    public static Panel Of<T>(Func<T?> chosen, string hint, Func<T, Widget> details) where T : class =>
        Panel.Well(Dynamic.Of(chosen, thing => thing is null ? Hint(hint) : details(thing)).Grows());

    /// <summary>An icon in a lit niche.</summary>
    public static Panel Niche(Sprite icon, float size) => new Panel(niche, size / 10, new Picture(icon).Grows()).Sized(size, size);

    /// <summary>A row for each bonus that the weapon gives.</summary>
    public static Grid Bonuses(TWuQi wuqi, int columns) => new(columns, GeneralAttribute.All.Select(attribute =>
        new Row(
            new Label(attribute.Label, Theme.Cell).Colored(Theme.Muted),
            new Label(() => $"+{attribute.Bonus(wuqi)}", Theme.Value).Colored(GameConfig.Cgreen.ToSKColor()))
            .ShownWhen(() => attribute.Bonus(wuqi) > 0)))
    {
        GapX = 24,
        GapY = 2,
    };

    /// <summary>A weapon's picture, name, level and bonuses, one under the other.</summary>
    public static Column Weapon(TWuQi wuqi, float iconSize) => new(
        Niche(Icons.Weapon(wuqi.tupian), iconSize),
        new GradedName(wuqi.pinzhi, wuqi.name, Theme.Subheading) { Justify = Align.Centre },
        new Label(() => $"Lv {wuqi.level} / {Armoury.MaxLevel}", Theme.Cell).Aligned(Align.Centre),
        new Divider(),
        Bonuses(wuqi, columns: 2).Padded(new Insets(56, 0)))
    {
        Gap = 8,
    };

    public static Label ItemName(TDaoJu item) => new(() => $"{item.name} / 数量：{item.count}", Theme.Name with { Color = Theme.Highlight });

    private static Label Hint(string hint) => new Label(hint).Colored(Theme.Muted).Centred();
}
