/*
 * Holds the shared backgrounds, each a Skin around a paint method or around the closure that Plate
 * returns. The painters work in a box whose corner is the origin, and layer their strokes from
 * back to front. Skin bakes the result for each size, so a painter may depend only on its box and
 * on fixed colours.
 */
using static Harvengard.Engine.Graphics.Colors;
using static Harvengard.Engine.Ui.Lacquerware;

namespace Harvengard.Engine.Ui;

/// <summary>The backgrounds of panels, cards and rows.</summary>
public static class Skins
{
    /// <summary>A full lacquer panel with a gold edge and key-frets.</summary>
    public static readonly Skin Panel = new(PaintPanel, overhang: 26);

    /// <summary>A small lacquer plate that stands on a picture.</summary>
    public static readonly Skin Plaque = new(PaintPlaque, overhang: 8);

    /// <summary>A sunken area within a panel.</summary>
    public static readonly Skin Well = Plate(Theme.Groove.Faded(0.5f), Theme.Groove.Faded(0.38f), Theme.Gold.Faded(0.2f));

    /// <summary>
    /// The three card skins differ in colours and edge, and the caller picks one by state.
    /// </summary>
    public static readonly Skin Card = Plate(Rgb(0x30221D), Rgb(0x1E1513), Theme.Gold.Faded(0.38f));
    public static readonly Skin CardHovered = Plate(Rgb(0x43302A), Rgb(0x281C18), Theme.Gold);
    public static readonly Skin CardSelected = Plate(Theme.Selection, Theme.Selection.Darker(0.45f), Theme.Highlight, edgeWidth: 1.6f);

    public static readonly Skin Header = new(PaintHeader);
    public static readonly Skin SelectedRow = new(PaintSelectedRow);
    /// <summary>
    /// The diamond is taller than a thin rule's box, so it needs room beyond it.
    /// </summary>
    public static readonly Skin Rule = new(PaintRule, overhang: 4);

    /// <summary>A flat plate with cut corners.</summary>
    public static Skin Plate(SKColor top, SKColor bottom, SKColor edge, float edgeWidth = 1) => new((canvas, box) =>
    {
        // Insetting by half the edge's width keeps the stroke inside the box. The cut shrinks with
        // low boxes: 4 at a height of 24, and 6 from 36 up.
        using var shape = CutBox(box.Inset(edgeWidth / 2), MathF.Min(6, box.Height / 6));
        Coat(canvas, shape, top, bottom);
        canvas.StrokePath(shape, edge, edgeWidth);
    });

    private static void PaintPanel(SKCanvas canvas, SKRect box)
    {
        using var shape = CutBox(box.Inset(0.75f), 0);
        // The shadow comes first so that the coat covers its inner part.
        CastShadow(canvas, shape, drop: 5, blur: 8, opacity: 0.5f);
        Coat(canvas, shape, Theme.LacquerLight, Theme.Lacquer.Lighter(0.01f), Theme.Lacquer);
        // The oval is centred on the top edge and 180 high, so only its lower 90 show, as light
        // falling from above.
        Glow(canvas, shape, Geometry.Around(new SKPoint(box.MidX, 0), box.Width * 1.2f, 180), Rgb(0x7A2E1A).Faded(0.3f));
        Gild(canvas, shape, 1.5f);
        Fret(canvas, box.Inset(6.5f));
    }

    private static void PaintPlaque(SKCanvas canvas, SKRect box)
    {
        using var shape = CutBox(box.Inset(0.5f), MathF.Min(6, box.Height / 7));
        CastShadow(canvas, shape, drop: 2, blur: 2.5f, opacity: 0.35f);
        Coat(canvas, shape, Theme.LacquerLight, Theme.Lacquer);
        canvas.StrokePath(shape, Theme.Gold.Darker(0.1f));
    }

    private static void PaintHeader(SKCanvas canvas, SKRect box)
    {
        using var shape = CutBox(box, 0);
        Coat(canvas, shape, Rgb(0x45321C), Rgb(0x2C2015));
        // Without a position the rectangle starts at the origin, which is the box's top left
        // corner.
        canvas.FillRect(SKRect.Create(box.Width, 1.3f), Theme.Gold);
        canvas.FillRect(SKRect.Create(0, box.Bottom - 1.3f, box.Width, 1.3f), Theme.Gold.Faded(0.4f));
    }

    private static void PaintSelectedRow(SKCanvas canvas, SKRect box)
    {
        // The inset of 1 above and below leaves a slit between neighbouring rows.
        using var shape = CutBox(box.Inset(0.5f, 1), 0);
        CoatAcross(canvas, shape, Theme.Selection, Theme.Selection.Faded(0.45f));
        canvas.StrokePath(shape, Theme.Gold.Faded(0.55f));
        // Drawn after the outline, the bar covers its left side, and its height matches the inset
        // shape.
        canvas.FillRect(SKRect.Create(0, 1, 3, box.Height - 2), Theme.Highlight);
    }

    private static void PaintRule(SKCanvas canvas, SKRect box)
    {
        using var line = CutBox(SKRect.Create(0, box.MidY - 0.5f, box.Width, 1), 0);
        // Clear at both ends and strongest in the middle, where the diamond then covers the line.
        CoatAcross(canvas, line, Theme.Gold.Faded(0), Theme.Gold.Faded(0.8f), Theme.Gold.Faded(0));
        canvas.FillDiamond(box.Centre(), 3.5f, Theme.Gold);
    }
}
