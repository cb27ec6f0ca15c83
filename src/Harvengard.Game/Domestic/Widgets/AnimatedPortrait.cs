/*
 * Draws either a general's card or the vacant chair inside a gilded frame. Update adds up real
 * time, and Paint turns that sum into an animation frame and a blink, asking key afresh at each
 * painting, so a change of holder shows without rebuilding the widget.
 */
namespace Harvengard.Game.Domestic;

/// <summary>A framed portrait that breathes and blinks.</summary>
public class AnimatedPortrait : Widget
{
    private const float FrameRate = 4;
    /// <summary>
    /// The proportions of a portrait's card: a width of 93 gives a height of 115.
    /// </summary>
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
        // Four frames a second: at 1.3 seconds the frame number is (int)5.2, that is 5.
        Portraits.Card(shown, (int)(seconds * FrameRate), Portraits.IsBlinking(shown, seconds)).DrawCovering(canvas, box);
    }
}
