/*
 * Dresses the trunk from the bottom layer up: skirt, torso, whatever the Dress adds, belt, and
 * last the cangue or a buckle. Body calls Paint inside its leaning upper-body frame, so shapes
 * here use upright coordinates. Pauldron is called apart from Paint, because it has to cover the
 * near arm, which is painted later. Plates does the armour for both the chest and the thighs.
 */
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>A figure's trunk and skirts.</summary>
internal static class Clothes
{
    private static readonly SKColor Lacing = Ink.Faded(0.4f);

    public static void Paint(InkBrush ink, Outfit outfit, Pose pose)
    {
        // Widens what Paint draws to the figure's bulk, until the method returns.
        using var build = ink.Stretched(outfit.Bulk);
        Skirt(ink, outfit, pose);
        ink.Shape("-6,-67 7,-67 14,-59 12,-39! -12,-39! -14,-59", outfit.Dress == Dress.BareChest ? outfit.Head.Skin : outfit.Cloth);
        switch (outfit.Dress)
        {
            case Dress.Vest:
                Cuirass(ink, outfit);
                break;
            case Dress.FullArmour:
                // The thigh plates lie over the skirt and go on before the cuirass, which meets
                // them at -40.
                ink.BothSides(() => Plates(ink, "3,-40! 12,-40! 17,-27! 5,-25!", outfit.Metal));
                Cuirass(ink, outfit);
                ink.Ball(4, -50, 4.4f, Steel);
                break;
            case Dress.BareChest:
                ink.Rod("-10,-63 10,-42", 6, outfit.Faction);
                break;
            // Tunic, LongRobe and Cangue come here and get a plain white collar.
            default:
                ink.Line("-5,-66 3,-56", 2.4f, White);
                ink.Line("9,-66 4,-56 -7,-43", 2.6f, White);
                break;
        }
        // A faction-coloured belt would vanish on faction-coloured cloth, so leather takes its
        // place there. Someone in cloth of another colour gets the faction's.
        ink.Rod("-11,-39 11,-39", 3.6f, outfit.Cloth == outfit.Faction ? Leather : outfit.Faction);
        if (outfit.Dress == Dress.Cangue)
            ink.Shape("#-30,-70 26,-72 38,-48 -22,-45", Ochre, () => ink.Line("-26,-56 33,-59", 1.2f, Wood));
        else
            ink.Fill(Contour.Box(1, -42, 6, 6, 1), Gold);
    }

    public static void Pauldron(InkBrush ink, Outfit outfit) =>
        ink.Shape("-20,-51! -18,-60 -10,-64 -2,-60 -4,-52!", outfit.Metal.Lighter(0.12f),
            () => ink.Line("-21,-53 -3,-54", 3.5f, outfit.Faction));

    /// <summary>The hem opens with the stride, and hangs back against the lean.</summary>
    private static void Skirt(InkBrush ink, Outfit outfit, Pose pose)
    {
        bool isLong = outfit.Dress == Dress.LongRobe;
        float hem = isLong ? -11 : -24;
        // A wider stride opens the hem: default feet at -11 and 10 are 21 apart, which adds 2.52
        // to a tunic's 14.
        float flare = (isLong ? 17 : 14) + MathF.Abs(pose.NearFoot.Place.X - pose.FarFoot.Place.X) * 0.12f;
        // The leaning brush swings the hem backwards, and this shift brings part of it forward
        // again. For a robe at a lean of 10 it is 3, so the hem is 3 higher in front and 3 lower
        // behind.
        float hang = pose.Lean * (isLong ? 0.3f : 0.1f);
        string front = $"{hang + flare},{hem - hang}", middle = $"{hang + 2},{hem + 2}", back = $"{hang - flare},{hem + hang}";
        ink.Shape($"-11,-42! 11,-42! {front}! {middle} {back}!", outfit.Cloth, () =>
        {
            ink.Line($"{front} {middle} {back}", 6, isLong ? outfit.Faction : outfit.Cloth.Lighter(0.45f));
            ink.Stroke($"3,-40 4,-32 {hang + 6},{hem}", 1.3f);
        });
    }

    private static void Cuirass(InkBrush ink, Outfit outfit)
    {
        Plates(ink, "-8,-60! 11,-60! 12,-40! -10,-40!", outfit.Metal);
        ink.Rod("-9,-63 2,-60 10,-63", 4.5f, outfit.Faction);
    }

    private static void Plates(InkBrush ink, Contour outline, SKColor metal) => ink.Shape(outline, metal, () =>
    {
        // Rows run every 5 from -55 to -25. That one loop serves the cuirass, -60 to -40, and the
        // thigh plates, -40 to -25, and keeps their lacing in line.
        for (float y = -55; y < -24; y += 5)
            ink.Line(Curve.Straight(new(-20, y), new(20, y)), 1, Lacing);
    });
}
