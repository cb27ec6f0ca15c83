namespace Harvengard.Engine.Ui;

/// <summary>A raised tile holding a column. Given a click it answers the pointer, and it can show that it is chosen.</summary>
public class Card : Column
{
    public Card(params IEnumerable<Widget?> children) : base(children) => (Padding, Gap, Justify) = (new Insets(12, 8), 4, Align.Centre);

    public Func<bool>? Selected { get; set; }

    protected override void Paint(SKCanvas canvas)
    {
        var skin = Selected?.Invoke() == true ? Skins.CardSelected : IsHovered && !IsPressed ? Skins.CardHovered : Skins.Card;
        skin.Draw(canvas, Bounds, IsEnabled ? 1 : 0.5f);
    }
}
