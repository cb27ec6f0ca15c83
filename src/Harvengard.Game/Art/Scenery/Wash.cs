/*
 * Carries a fill's settings as an immutable value and writes them to an SKPaint on demand. A
 * factory or the colour conversion starts it, At, Blurred and Blended return changed copies, and
 * Load sets all four paint properties together, so a reused paint keeps none of them from its last
 * wash.
 */
namespace Harvengard.Game.Art;

/// <summary>What a shape is painted with: a colour, which converts implicitly, or a gradient.</summary>
public readonly record struct Wash
{
    private SKColor Color { get; init; }
    private SKColor[]? Gradient { get; init; }
    private float[]? Stops { get; init; }
    private SKPoint From { get; init; }
    private SKPoint To { get; init; }
    private float Blur { get; init; }
    /// <summary>
    /// Null stands for SrcOver in Load; a plain enum would default to Clear, which erases.
    /// </summary>
    private SKBlendMode? Blend { get; init; }

    public static implicit operator Wash(SKColor color) => new() { Color = color };

    public static Wash Soft(SKColor color, float blur) => new() { Color = color, Blur = blur };

    /// <summary>
    /// White leaves the gradient as given, since Skia multiplies a shader by the paint's alpha.
    /// </summary>
    public static Wash Down(float top, float bottom, params SKColor[] colors) =>
        new() { Color = SKColors.White, Gradient = colors, From = new(0, top), To = new(0, bottom) };

    public static Wash Across(float left, float right, params SKColor[] colors) =>
        new() { Color = SKColors.White, Gradient = colors, From = new(left, 0), To = new(right, 0) };

    /// <summary>Places the gradient's colours, from 0 to 1.</summary>
    public Wash At(params float[] stops) => this with { Stops = stops };

    public Wash Blurred(float blur) => this with { Blur = blur };

    public Wash Blended(SKBlendMode blend) => this with { Blend = blend };

    internal void Load(SKPaint paint)
    {
        using var shader = Gradient is null ? null : SKShader.CreateLinearGradient(From, To, Gradient, Stops, SKShaderTileMode.Clamp);
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        paint.Color = Color;
        paint.Shader = shader;
        paint.MaskFilter = blur;
        paint.BlendMode = Blend ?? SKBlendMode.SrcOver;
    }
}
