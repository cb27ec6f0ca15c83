/*
 * Turns four numbers into a painted eye. Face.Paint calls Paint once for each side within
 * BothSides, so shapes are written for positive x and only the gaze has to undo the mirroring. The
 * layers go from crease to eyeball, iris, outline and lash line, with early exits for smiling and
 * shut eyes.
 */
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>A pair of eyes: how wide they open, how far their outer corners rise, where they look, where the lashes end.</summary>
internal sealed record Eyes(float Opening, float Tilt, float Gaze, float Lash = 28)
{
    public static readonly Eyes Calm = new(3.2f, 1.3f, -0.5f);
    public static readonly Eyes Bright = new(4.2f, 2.2f, -0.5f);
    public static readonly Eyes Fierce = new(3.9f, 4.4f, -0.5f);
    public static readonly Eyes Glaring = new(5.6f, 4.5f, 0);
    public static readonly Eyes Phoenix = new(2.2f, 5, 0, Lash: 30);
    public static readonly Eyes Narrow = new(2.3f, 2, -2);
    public static readonly Eyes Sidelong = new(2.8f, 3.5f, -4);
    public static readonly Eyes Distant = new(3.1f, 2, 2.5f);
    public static readonly Eyes Weary = new(2.8f, -1.5f, 0);
    public static readonly Eyes Almond = new(3.7f, 3, -1.5f, Lash: 30);
    public static readonly Eyes Doe = new(4.7f, 1.5f, -0.5f, Lash: 30);
    public static readonly Eyes Smiling = new(0, -1, 0);

    private static readonly SKColor EyeWhite = Colors.Rgb(0xFBF6E8);
    private static readonly SKColor DarkIris = Colors.Rgb(0x3A241A);
    private static readonly SKColor GreenIris = Colors.Rgb(0x1F8A6E);

    /// <summary>Paints the eye on the brush's current side.</summary>
    public void Paint(InkBrush ink, Head head, bool shut)
    {
        // An opening of exactly 0 means eyes closed in a smile. It is tested before shut, so
        // blinking leaves such a face unchanged, and Tilt, Gaze and Lash have no effect.
        if (Opening == 0)
        {
            ink.Stroke("7,1 15,-2 26,2", 2);
            return;
        }
        ink.Stroke($"9,{-Opening * 0.6f - 2} 17,{-Opening - Tilt * 0.4f - 2} 25,{-Tilt - 3}", 0.7f, Ink.Faded(0.65f));
        if (shut)
        {
            ink.Stroke($"7,1.5 16,{2.6f - Tilt * 0.3f} {Lash},{-Tilt}", 2.2f);
            return;
        }

        // Shared by the outline and the lash line so that they coincide. Fierce gives 11,-2.73
        // 18,-5.1 25,-4.4.
        string upperLid = $"11,{-Opening * 0.7f} 18,{-Opening * 0.8f - Tilt * 0.45f} 25,{-Tilt}";
        Contour eye = $"7,1.5! {upperLid}! 20,{Opening * 0.65f - Tilt * 0.2f} 13,{Opening * 0.6f + 0.8f}";
        ink.Fill(eye, EyeWhite);
        using (ink.Within(eye))
        {
            // Multiplying by Side makes both eyes look the same way across the face. Sidelong (-4)
            // gives 11 where Side is 1 and 19 where it is -1, which the mirroring puts at -19. The
            // highlight below is shifted in the same manner.
            float x = 15 + Gaze * ink.Side;
            ink.Dot(x, -0.8f, 3.8f, head.Has(Marks.GreenEyes) ? GreenIris : DarkIris);
            ink.Dot(x, -0.8f, 2, Ink);
            ink.Dot(x + 1.3f * ink.Side, -1.7f, 0.8f, White);
        }
        ink.Line(eye.Edge, 0.65f, Ink.Faded(0.8f));
        ink.Stroke($"7,1.5 {upperLid} {Lash},{-Tilt * 1.45f}", 2.3f, peak: 0.5f);
    }
}
