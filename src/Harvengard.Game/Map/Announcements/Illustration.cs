namespace Harvengard.Game.Map;

/// <summary>A painting that fills a gold frame.</summary>
internal sealed class Illustration : Picture
{
    public Illustration(Sprite painting) : base(painting) => Covers = true;

    protected override void PaintOver(SKCanvas canvas) => canvas.StrokeRounded(Bounds, 1, Theme.Gold, 1.5f);
}
