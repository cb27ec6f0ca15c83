namespace Harvengard.Game.Art;

/// <summary>Brings the rules' colours to the canvas.</summary>
public static class RgbaColors
{
    public static SKColor ToSKColor(this Rgba color) => new(color.Argb);
}
