namespace Harvengard.Engine.Ui;

/// <summary>A column on a skin, which the pointer does not pass through.</summary>
public class Panel : Column
{
    private readonly Skin skin;

    public Panel(params IEnumerable<Widget?> children)
        : this(Skins.Panel, new Insets(Theme.PanelPadding + 4, Theme.PanelPadding), children) { }

    public Panel(Skin skin, Insets padding, params IEnumerable<Widget?> children) : base(children) =>
        (this.skin, Padding, Solid) = (skin, padding, true);

    /// <summary>A sunken area that groups part of a larger panel.</summary>
    public static Panel Well(params IEnumerable<Widget?> children) => new(Skins.Well, new Insets(16, 12), children);

    /// <summary>A small plate that carries text over a picture.</summary>
    public static Panel Plaque(params IEnumerable<Widget?> children) => new(Skins.Plaque, new Insets(14, 6), children);

    protected override void Paint(SKCanvas canvas) => skin.Draw(canvas, Bounds);
}
