namespace Harvengard.Engine.Ui;

/// <summary>A background that can be painted at any size, and is baked once for each size in use.</summary>
/// <param name="paint">Paints a box whose top left corner is the origin.</param>
/// <param name="overhang">How far a shadow or glow reaches beyond the box.</param>
public sealed class Skin(Action<SKCanvas, SKRect> paint, float overhang = 1)
{
    private readonly SpriteSet<SKSizeI> sprites = new(size =>
        new Sprite(SKRect.Create(size).Inset(-overhang), canvas => paint(canvas, SKRect.Create(size))));

    public void Draw(SKCanvas canvas, SKRect box, float alpha = 1)
    {
        var size = new SKSizeI((int)MathF.Round(box.Width), (int)MathF.Round(box.Height));
        if (size is { Width: > 0, Height: > 0 })
            sprites[size].Draw(canvas, box.Location, alpha: alpha);
    }
}
