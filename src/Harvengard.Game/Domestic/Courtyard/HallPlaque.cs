namespace Harvengard.Game.Domestic;

/// <summary>A hall's name and its minister, on a plaque that leads where its door does. It lights up with its hall.</summary>
internal sealed class HallPlaque : Row
{
    private readonly Func<bool> isLit;

    /// <param name="isLit">Whether the pointer is on the plaque or on its hall.</param>
    public HallPlaque(Campaign campaign, CourtyardHall hall, Func<bool> isLit)
    {
        (Hall, this.isLit) = (hall, isLit);
        var portrait = new IdleManager(campaign, hall.Office, 48);
        var name = new Label(hall.Name, Theme.Subheading with { Size = 20 }).Colored(() => isLit() ? SKColors.White : Theme.Highlight);
        (Click, Gap, Width) = (() => hall.Visit(campaign), 8, 186);
        Add(portrait, new Column(name, portrait.Nameplate(Theme.Caption)) { Gap = 0, Padding = new Insets(0, 0, 6, 0) }.Grows());
    }

    public CourtyardHall Hall { get; }

    protected override void Paint(SKCanvas canvas)
    {
        var plate = Bounds.Inset(0, 3) with { Left = Bounds.Left + 20 };
        Skins.Plaque.Draw(canvas, plate);
        if (isLit())
            (IsPressed ? Skins.Card : Skins.CardSelected).Draw(canvas, plate);
    }
}
