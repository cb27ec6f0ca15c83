namespace Harvengard.Model.Core;

// Colours, and rich text in colour.
public static partial class CommMethod
{
    /// <summary>The colour as #RRGGBB.</summary>
    public static string ColorToHexManual(Rgba color) => $"#{color.Argb & 0xFFFFFF:X6}";

    /// <summary>The text wrapped in a colour tag.</summary>
    public static string Colored(string text, Rgba color) => $"<color={ColorToHexManual(color)}>{text}</color>";

    /// <summary>The colour of a difficulty: orange at 0, dark red at 100.</summary>
    public static Rgba GetColorByNanDuXiShu(int nandu)
    {
        float x = nandu / 100f;
        return new Rgba(1 - x + 0.6f * x, 0.5f * (1 - x), 0);
    }
}
