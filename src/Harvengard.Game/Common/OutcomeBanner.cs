/*
 * Draws a banner in layers: a sky skin chosen by the result, then six soldiers, then the caption
 * over them. The constructor settles the line-up once, and Update only adds up real time, from
 * which Paint works out each pose afresh. Both skins go through PaintSky and differ only in their
 * two colours.
 */
namespace Harvengard.Game.Common;

/// <summary>The head of a fight's report: the verdict before a rising or a setting sun, between the player's soldiers, standing or fallen.</summary>
internal sealed class OutcomeBanner : Widget
{
    private const int SoldiersToASide = 3;
    private const int Rays = 17;

    private static readonly Skin sunrise = new((canvas, box) => PaintSky(canvas, box, Theme.Vermilion, Theme.Gold));
    private static readonly Skin dusk = new((canvas, box) => PaintSky(canvas, box, Colors.Rgb(0x3A4A58), Colors.Rgb(0x8A98A2)));

    private readonly bool isWon;
    private readonly SKColor faction;
    private readonly string glyph;
    private readonly Figure[] soldiers;
    private float seconds;

    /// <param name="glyph">What the winners' flags say.</param>
    /// <param name="troops">The troop types that fought.</param>
    public OutcomeBanner(string verdict, bool isWon, SKColor faction, string glyph, IEnumerable<int> troops)
    {
        (Caption, this.isWon, this.faction, this.glyph, Height) = (verdict, isWon, faction, glyph, 144);
        // Catapults are left out, and militia stand in when nothing remains, so the array has at
        // least one figure and the modulo in Paint cannot divide by zero.
        var men = troops.Where(troop => troop != TroopType.Catapult).DefaultIfEmpty(TroopType.Militia);
        soldiers = [.. men.Select(troop => Figures.Troop(troop, faction))];
    }

    public override string Caption { get; }

    protected override void Update(FrameTime time) => seconds += time.Real;

    protected override void Paint(SKCanvas canvas)
    {
        (isWon ? sunrise : dusk).Draw(canvas, Bounds);
        for (int index = 0; index < 2 * SoldiersToASide; index++)
        {
            // Even indices go left and odd ones right, working outwards: index 3 gives place 1 on
            // the right, 220 + 86 = 306 from the middle.
            var (place, side) = Math.DivRem(index, 2);
            bool isOnRight = side == 1;
            var feet = new SKPoint(Bounds.MidX + (isOnRight ? 1 : -1) * (220 + 86 * place), Bounds.Bottom - 10);
            var soldier = soldiers[index % soldiers.Length];
            // Figures taller than about 130 are shrunk to stand 96 high; one of 160 is drawn at
            // 0.6.
            float scale = MathF.Min(0.74f, 96 / soldier.Height);
            if (isWon && place == 0)
                Figures.Standard(faction, glyph, isOnRight, seconds).Draw(canvas, feet, scale);
            // The offsets by index keep the winners from idling in step and make the fallen drop
            // one after another, from the middle outwards.
            var pose = isWon ? soldier.Loop(FigureClip.Idle, seconds + index * 0.3f) : soldier.Frame(FigureClip.Death, seconds - index * 0.12f);
            pose.Draw(canvas, feet, scale, mirror: isOnRight);
        }
        var style = new TextStyle(60, isWon ? Theme.Highlight : Theme.Ivory) { Bold = true, Spacing = 14, Outline = Theme.Lacquer };
        canvas.DrawLabel(Caption, Bounds.MidX, Bounds.MidY, style);
    }

    private static void PaintSky(SKCanvas canvas, SKRect box, SKColor sky, SKColor light)
    {
        using var shape = Lacquerware.CutBox(box.Inset(1), 8);
        Lacquerware.Coat(canvas, shape, sky.Darker(0.6f), sky.Darker(0.2f));
        var sun = new SKPoint(box.MidX, box.Bottom + 20);
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        // Each ray fills the middle half of its share of the half circle, leaving equal gaps; ray
        // 8 spans about 87 to 93 degrees, straight up.
        for (int ray = 0; ray < Rays; ray++)
            canvas.FillPolygon([sun, Tip(ray + 0.25f), Tip(ray + 0.75f)], light.Faded(0.13f));
        canvas.FillRect(box with { Top = box.Bottom - 14 }, Theme.Lacquer.Faded(0.55f));
        canvas.Restore();
        Lacquerware.Glow(canvas, shape, Geometry.Around(sun, box.Width * 0.7f, box.Height * 2.4f), light.Faded(0.75f));
        canvas.StrokePath(shape, light, 1.5f);

        SKPoint Tip(float ray) => sun - new SKPoint(MathF.Cos(ray / Rays * MathF.PI) * box.Width, MathF.Sin(ray / Rays * MathF.PI) * box.Width);
    }
}
