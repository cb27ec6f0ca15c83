/*
 * Lays the technologies out on a grid: a column for each chain, a row for each step of depth. The
 * constructor gives each technology its parent, chain and depth, ArrangeContent turns these into
 * places, and Paint draws the branches from the arranged bounds. A click sets chooseKeJi, which
 * the owning panel reads and clears. The plate's colour is asked from Economy through a function,
 * so it follows research without a rebuild of the tree.
 */
namespace Harvengard.Game.Domestic;

/// <summary>
/// The technologies, each below the one that it needs or below its heading: green once learned, yellow while open, white while locked.
/// </summary>
internal sealed class TechnologyTree : Widget
{
    private const float EmblemSize = 76;
    private const float NodeHeight = 100;

    private static readonly SKColor learned = Colors.Rgb(0x4FBF6B);
    private static readonly SKColor open = Colors.Rgb(0xEDBE45);
    private static readonly SKColor locked = Colors.Rgb(0xC8C4BC);

    /// <summary>
    /// The plate is 76 wide and its 2.5 stroke reaches 1.25 beyond it, which stays inside the
    /// sprite's 80.
    /// </summary>
    private static readonly SpriteSet<SKColor> rings = new(color => new Sprite(Geometry.Around(SKPoint.Empty, 80, 80), canvas =>
    {
        using var plate = Lacquerware.CutBox(Geometry.Around(SKPoint.Empty, 76, 76), cut: 12);
        Lacquerware.Coat(canvas, plate, color.Darker(0.42f), color.Darker(0.74f));
        canvas.StrokePath(plate, color, 2.5f);
    }));

    private readonly Economy economy;
    private readonly List<Node> nodes = [];
    private readonly int chains;
    private readonly int depth;

    public TechnologyTree(Campaign campaign)
    {
        economy = new Economy(campaign);
        // The catalogue lists each heading before its chains, and each chain from its root on.
        Node? heading = null;
        foreach (var keji in campaign.cunDangData.kejiList)
        {
            // A maxlevel of 0 marks a heading. Others look for their parent among the nodes so
            // far, so a parent must come before its children, or they hang from the latest
            // heading.
            var parent = keji.maxlevel == 0 ? null : nodes.Find(node => node.KeJi.id == keji.parentid) ?? heading;
            // After the first heading, root A opens chain 0, its child B stays in 0, and the next
            // root C opens chain 1. Two children of one technology would share chain and depth,
            // and so the same spot.
            int chain = parent is null ? 0 : parent == heading ? chains++ : parent.Chain;
            nodes.Add(new Node(keji, parent, chain, parent?.Depth + 1 ?? 0, Button(keji)));
            heading = parent is null ? nodes[^1] : heading;
        }
        // Max fails on an empty sequence, so the catalogue must not be empty.
        depth = nodes.Max(node => node.Depth) + 1;
        Add(nodes.Select(node => node.Widget));
    }

    public TKeJi? chooseKeJi { get; set; }

    /// <summary>A technology's icon on a plate of its state's colour.</summary>
    public static Stack Emblem(Economy economy, TKeJi keji, float size) => new Stack(
        new Picture(() => rings[StateColor(economy, keji)]),
        new Picture(Icons.Technology(keji.id)) { Dimmed = () => economy.IsLocked(keji), Padding = size * 0.13f })
        .Sized(size, size);

    protected override void ArrangeContent(SKRect inner)
    {
        // A heading needs at least one chain, as Average fails on none. With chains 0, 1 and 2 it
        // averages 1, so with six chains over a width of 900 its middle falls 225 from the left.
        foreach (var node in nodes)
        {
            // A heading stands over the middle of its chains.
            float chain = node.Parent is null ? (float)nodes.Where(root => root.Parent == node).Average(root => root.Chain) : node.Chain;
            var centre = new SKPoint(
                inner.Left + (chain + 0.5f) * inner.Width / chains,
                inner.Top + (node.Depth + 0.5f) * inner.Height / depth);
            node.Widget.Arrange(Geometry.Around(centre, EmblemSize + 24, NodeHeight));
        }
    }

    protected override void Paint(SKCanvas canvas)
    {
        Skins.Well.Draw(canvas, Bounds);
        foreach (var node in nodes)
        {
            var box = node.Widget.Bounds;
            if (node.KeJi == chooseKeJi || node.Widget.IsHovered)
                (node.KeJi == chooseKeJi ? Skins.CardSelected : Skins.CardHovered).Draw(canvas, box.Inset(0, -6));
            if (node.Parent?.Widget.Bounds is not { } above)
                continue;
            // The branch turns halfway down the gap; in a straight chain both middles agree and it
            // is a plain line.
            float fork = (above.Bottom + box.Top) / 2;
            var color = economy.IsLocked(node.KeJi) ? Theme.Disabled : Theme.Gold;
            SKPoint[] branch = [new(above.MidX, above.Bottom + 2), new(above.MidX, fork), new(box.MidX, fork), new(box.MidX, box.Top)];
            canvas.StrokePolyline(branch, color, 2.5f);
        }
    }

    private static SKColor StateColor(Economy economy, TKeJi keji) =>
        keji.level > 0 ? learned : economy.IsLocked(keji) ? locked : open;

    private Column Button(TKeJi keji)
    {
        var emblem = Emblem(economy, keji, EmblemSize);
        if (keji.maxlevel > 0)
            emblem.Add(new Label(() => keji.level, Theme.Overlay with { Size = 17 }).Anchored(Align.Start, Align.Start, new Insets(9, 3)));
        var name = new Label(keji.name, keji.maxlevel > 0 ? Theme.Cell : Theme.Name with { Size = 17, Color = Theme.Highlight });
        return new Column(emblem, name.Aligned(Align.Centre)) { Gap = 0, Click = () => chooseKeJi = keji };
    }

    private sealed record Node(TKeJi KeJi, Node? Parent, int Chain, int Depth, Widget Widget);
}
