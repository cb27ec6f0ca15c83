namespace Harvengard.Game.Domestic;

/// <summary>A framed portrait that breathes and blinks.</summary>
public class AnimatedPortrait : Widget
{
    private const float FrameRate = 4;
    private const float HeightPerWidth = 230f / 186;
    private const float FrameWidth = 3;

    private static readonly Skin frame = new((canvas, box) =>
    {
        using var edge = Lacquerware.CutBox(box.Inset(1), cut: 2);
        Lacquerware.CastShadow(canvas, edge, drop: 3, blur: 4, opacity: 0.45f);
        canvas.FillPath(edge, Theme.Lacquer);
        Lacquerware.Gild(canvas, edge, 1.5f);
    }, overhang: 14);

    /// <summary>Whose portrait it is; null shows an empty seat.</summary>
    private readonly Func<PortraitKey?> key;
    private float seconds;

    /// <summary>The card drawn last, which stands in while the next breath or blink is baked.</summary>
    private Sprite? lastCard;

    public AnimatedPortrait(Func<PortraitKey?> key, float width) => (this.key, Width, Height) = (key, width, MathF.Round(width * HeightPerWidth));

    protected override void Update(FrameTime time) => seconds += time.Real;

    protected override void Paint(SKCanvas canvas)
    {
        var sitter = key();
        frame.Draw(canvas, Bounds);
        if (sitter is not { } shown)
        {
            VacantSeat.Card.DrawCovering(canvas, Bounds.Inset(FrameWidth));
            return;
        }
        var box = Bounds.Inset(FrameWidth);
        Baked(Portraits.Card(shown, (int)(seconds * FrameRate), Portraits.IsBlinking(shown, seconds)), canvas, box).DrawCovering(canvas, box);
    }

    /// <summary>
    /// The card, or while it is still being baked, the one drawn last: a breath a moment late, where painting each card on the
    /// frame's thread cost a map's first seconds 20-35 ms a time at 2560x1440. A kept frame takes the very card.
    /// </summary>
    private Sprite Baked(Sprite card, SKCanvas canvas, SKRect box)
    {
        float pixelScale = card.ScaleCovering(box) * canvas.PixelScale();
        if (PictureCache.IsKeepingFrames || card.IsBakedAt(pixelScale) || lastCard is not { } last || !last.IsBakedAt(pixelScale))
            return lastCard = card;
        card.Prefetch(pixelScale, urgent: true);
        return last;
    }
}
