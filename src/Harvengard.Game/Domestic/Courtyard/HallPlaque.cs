namespace Harvengard.Game.Domestic;

/// <summary>A hall's name and its minister, on a plaque that leads where its door does.</summary>
internal sealed class HallPlaque : Row
{
    public HallPlaque(CourtyardHall hall)
    {
        var portrait = new IdleManager(hall.Office, 48);
        var name = new Label(hall.Name, Theme.Subheading with { Size = 20 }).Colored(() => IsHovered ? SKColors.White : Theme.Highlight);
        (Click, Gap, Width) = (hall.Visit, 8, 186);
        Add(portrait, new Column(name, portrait.Nameplate(Theme.Caption)) { Gap = 0, Padding = new Insets(0, 0, 6, 0) }.Grows());
    }

    protected override void Paint(SKCanvas canvas)
    {
        var plate = Bounds.Inset(0, 3) with { Left = Bounds.Left + 20 };
        Skins.Plaque.Draw(canvas, plate);
        if (IsHovered)
            (IsPressed ? Skins.Card : Skins.CardSelected).Draw(canvas, plate);
    }
}
