/*
 * Holds the measures, colours and text styles that popups, panels and labels share, so that an
 * edit here reaches each place that reads them. The measures are compile-time constants; the
 * colours and styles are static fields, built once in the order written. The styles take their
 * colours from fields above them, so a colour moved below a style would reach it as an empty
 * default.
 */
using static Harvengard.Engine.Graphics.Colors;

namespace Harvengard.Engine.Ui;

/// <summary>The colours, type and measures of the lacquer-and-gold interface.</summary>
public static class Theme
{
    public const float ScreenMargin = 16;
    public const float PanelPadding = 24;
    public const float Gap = 10;
    public const float WideGap = 16;
    public const float RowHeight = 34;
    public const float SmallButton = 26;
    public const float CompactButton = 36;
    public const float ButtonHeight = 44;
    /// <summary>
    /// A side panel's top margin is 56 + 16 + 4 = 76, so a taller bar pushes such panels down.
    /// </summary>
    public const float TopBarHeight = 56;

    public static readonly SKColor Lacquer = Rgb(0x171110);
    public static readonly SKColor LacquerLight = Rgb(0x2A1D19);
    /// <summary>
    /// Popup also fades this colour for the scrim under modal dialogs.
    /// </summary>
    public static readonly SKColor Groove = Rgb(0x0A0707);
    public static readonly SKColor Gold = Rgb(0xC9A45C);
    public static readonly SKColor Highlight = Rgb(0xF3DFA8);
    public static readonly SKColor Ivory = Rgb(0xEAD9B4);
    public static readonly SKColor Muted = Rgb(0xA8957A);
    public static readonly SKColor Disabled = Rgb(0x7A7066);
    public static readonly SKColor Vermilion = Rgb(0xCC452A);
    public static readonly SKColor Selection = Rgb(0x1D4A48);

    public static readonly TextStyle Heading = new(30, Highlight) { Bold = true, Spacing = 5 };
    public static readonly TextStyle Subheading = new(22, Highlight) { Bold = true, Spacing = 2 };
    public static readonly TextStyle Name = new(19, Ivory) { Bold = true };
    public static readonly TextStyle Body = new(19, Ivory);
    public static readonly TextStyle Value = new(20, Highlight);
    public static readonly TextStyle Cell = new(17, Ivory);
    public static readonly TextStyle Caption = new(15, Muted);

    /// <summary>For text that stands on a picture rather than on lacquer.</summary>
    public static readonly TextStyle Overlay = new(19, Highlight) { Bold = true, Outline = Lacquer };
}
