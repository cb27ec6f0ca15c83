/*
 * Defines the button styles and picks the skin that suits a button's state. Each look builds its
 * four skins through Make when it is constructed, and For chooses among them whenever it is asked.
 * Since a skin is baked once per size, a state needs a skin of its own and cannot be tested while
 * painting.
 */
using static Harvengard.Engine.Graphics.Colors;
using static Harvengard.Engine.Ui.Lacquerware;

namespace Harvengard.Engine.Ui;

/// <summary>A kind of button: its skins at rest, under the pointer, held down and disabled, and the colour of its caption.</summary>
public sealed class ButtonLook
{
    public static readonly ButtonLook Plain = new(Rgb(0x3C2B23), Rgb(0x1F1613), Theme.Gold.Darker(0.18f), Theme.Ivory);
    public static readonly ButtonLook Primary = new(Theme.Vermilion, Rgb(0x8E2214), Theme.Highlight.Darker(0.08f), Rgb(0xFFF3D2));
    public static readonly ButtonLook Chosen =
        new(Theme.Selection.Lighter(0.06f), Theme.Selection.Darker(0.35f), Theme.Highlight, Theme.Highlight);
    public static readonly ButtonLook Round = new(Rgb(0x3C2B23), Theme.Lacquer, Theme.Gold, Theme.Highlight, round: true);

    private const float Overhang = 9;

    private readonly Skin resting;
    private readonly Skin hovered;
    private readonly Skin pressed;
    private readonly Skin disabled;

    private ButtonLook(SKColor top, SKColor bottom, SKColor edge, SKColor caption, bool round = false)
    {
        Caption = caption;
        resting = Make(top, bottom, edge, round, raised: true);
        hovered = Make(top.Mix(Theme.Gold, 0.22f), bottom.Mix(Theme.Gold, 0.1f), Theme.Highlight, round, raised: true);
        // The two colours swap places, so the darker one of a raised button comes on top and the
        // button looks pushed in.
        pressed = Make(bottom.Darker(0.15f), top.Darker(0.12f), edge, round, raised: false);
        disabled = Make(Rgb(0x262120), Rgb(0x262120), Rgb(0x48403A), round, raised: false);
    }

    public SKColor Caption { get; }

    /// <summary>
    /// The order matters: disabled wins over all else, and a button held down while the pointer is
    /// elsewhere falls through to its resting skin.
    /// </summary>
    public Skin For(Widget button) => button switch
    {
        { IsEnabled: false } => disabled,
        { IsPressed: true, IsHovered: true } => pressed,
        { IsHovered: true } => hovered,
        _ => resting,
    };

    private static Skin Make(SKColor top, SKColor bottom, SKColor edge, bool round, bool raised) => new((canvas, box) =>
    {
        // Small boxes get smaller cuts, no shadow and a fainter edge.
        bool small = box.Height < Theme.CompactButton - 4;
        using var shape = Outline(box.Inset(0.5f), small ? 3 : 6, round);
        if (raised && !small)
            CastShadow(canvas, shape, drop: 2.5f, blur: 2.5f, opacity: 0.35f);
        Coat(canvas, shape, top, bottom);
        canvas.StrokePath(shape, edge.Faded(small ? 0.7f : 1), round ? 1.6f : 1);
        // The inner line is kept for raised buttons of nearly full height or more.
        if (box.Height < Theme.ButtonHeight - 4 || !raised)
            return;
        using var inlay = Outline(box.Inset(3.5f), 4.5f, round);
        canvas.StrokePath(inlay, edge.Faded(0.32f));
    }, Overhang);

    /// <summary>
    /// The caller owns the path and must dispose of it. A round outline ignores the cut and fills
    /// the box, so it is a circle only if the box is square.
    /// </summary>
    private static SKPath Outline(SKRect box, float cut, bool round)
    {
        if (!round)
            return CutBox(box, cut);
        using var builder = new SKPathBuilder();
        builder.AddOval(box);
        return builder.Detach();
    }
}
