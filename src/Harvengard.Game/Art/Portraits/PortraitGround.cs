/*
 * Lays a portrait's backdrop in order: plain silk a little larger than the area, a halo with a
 * thin ring, then three hills over it. The halo's colour is worked out from the likeness alone, so
 * a sitter's card and face share it. The hills keep fixed places whatever the area.
 */
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>The silk behind a sitter: a coloured halo and distant hills.</summary>
internal static class PortraitGround
{
    private static readonly SKColor[] Halos = [Malachite, Ochre, Vermilion, Azurite, Teal, Purple];

    public static void Paint(InkBrush ink, Likeness who, SKRect area)
    {
        var halo = HaloFor(who);
        ink.Fill(Contour.Box(area.Left - 1, area.Top - 1, area.Width + 2, area.Height + 2), Silk);
        ink.Wash(Contour.Oval(2, -8, 80, 80), -88, 72, Silk.Mix(halo, 0.52f), Silk.Mix(halo, 0.3f));
        ink.Line(Contour.Oval(2, -8, 84, 84).Edge, 1, halo.Faded(0.5f));
        Hill(ink, "-120,96! -102,46 -88,30! -78,8 -68,22 -60,50! -44,66 -30,96!");
        Hill(ink, "-110,100! -96,62 -86,48 -74,64 -56,100!");
        Hill(ink, "40,100! 60,66 70,54! 82,28 92,42 104,70 120,100!");
    }

    /// <summary>Varies from sitter to sitter, but never swallows the colour of the hat.</summary>
    private static SKColor HaloFor(Likeness who)
    {
        var hat = who.Head.Hat;
        int Contrast(SKColor halo) => Math.Abs(halo.Red - hat.Red) + Math.Abs(halo.Green - hat.Green) + Math.Abs(halo.Blue - hat.Blue);
        // Drops the two halos nearest the hat's colour, leaving four for the byte sum to index
        // modulo 4. A list of two or fewer would divide by zero.
        SKColor[] choices = [.. Halos.OrderBy(Contrast).Skip(2)];
        return choices[(who.Main.Red + who.Trim.Green + who.Head.Skin.Blue) % choices.Length];
    }

    private static void Hill(InkBrush ink, Contour outline)
    {
        ink.Wash(outline, 8, 96, Silk.Mix(Azurite, 0.55f), Silk.Mix(Malachite, 0.5f), Silk.Mix(Moss, 0.4f), Silk.Faded(0));
        ink.Stroke(new Curve(outline.Points[..^8]), 1.2f, Ink.Faded(0.3f), peak: 0.5f);
    }
}
