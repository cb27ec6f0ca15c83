/*
 * Layers the sitter from back to front, so that later paint covers earlier: hands behind, back of
 * the head, body, front of the head, hands in front. Paint wraps each layer in its own nested
 * transforms and releases them before the next, so no shift carries over. Breath lifts the layers
 * by different amounts, from 0.6 for the hands behind to 2 for those in front.
 */
namespace Harvengard.Game.Art;

/// <summary>Paints a person from the chest up, in one frame of the idle loop.</summary>
internal static class Sitter
{
    private const float NeckY = 46;
    private const float WaistY = 140;

    /// <param name="breath">0 with the lungs empty, 1 with them full.</param>
    /// <param name="sway">-1 to 1: the head's slight rocking.</param>
    public static void Paint(InkBrush ink, Likeness who, float breath, float sway, bool eyesShut)
    {
        using (ink.At(0, -breath * 0.6f))
            Hands.PaintBehind(ink, who);
        WithHead(() => who.Head.PaintBack(ink));
        using (ink.At(-3, WaistY - breath * 1.4f, who.Bearing.BodyTilt / 2))
        using (ink.At(0, -WaistY))
            PaintBody(ink, who);
        WithHead(() => who.Head.PaintFront(ink, eyesShut));
        using (ink.At(0, -breath * 2))
            Hands.PaintInFront(ink, who);

        void WithHead(Action paint)
        {
            // Flip and tilt pivot on the neck: the origin moves there first, and the last step
            // moves back by NeckY so the head paints in its own coordinates.
            var bearing = who.Bearing;
            using var neck = ink.At(bearing.BodyTilt - (bearing.LooksBack ? 3 : 0), NeckY + bearing.Stoop - breath * 1.2f);
            using var facing = ink.Stretched(bearing.LooksBack ? -1 : 1);
            using var tilted = ink.At(0, 0, bearing.HeadTilt + sway * 0.5f);
            using var eyes = ink.At(0, -NeckY);
            paint();
        }
    }

    private static void PaintBody(InkBrush ink, Likeness who)
    {
        var head = who.Head;
        bool isLady = head.Has(Marks.MakeUp);
        using var build = ink.Stretched(isLady ? 0.8f : 1 + head.Jaw.Width * 0.014f);
        using var turned = ink.Turned(Head.Turn, 70);
        who.Garment.Torso(ink, who);

        // The stoop that lowers the head in WithHead is added here too, so the shadow on the
        // throat follows the chin.
        float neck = isLady ? 15 : 20 + head.Jaw.Width * 0.4f, chin = head.Jaw.Chin + who.Bearing.Stoop;
        Contour throat = $"{-neck - 4},20! {neck - 3},20! {neck - 2},58 0,88! {-neck - 5},58";
        ink.Shape(throat, head.Skin, () => ink.Fill($"-40,20! 40,20! 22,{54 + chin} 0,{61 + chin} -30,46", head.Skin.Shaded()), shade: 0);
        who.Garment.Over(ink, who);
    }
}
