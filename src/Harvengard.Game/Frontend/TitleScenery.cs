namespace Harvengard.Game.Frontend;

/// <summary>The living landscape behind the front end: drifting clouds, cranes before the sun, boats on the lake.</summary>
/// <param name="dice">The decoration's dice, which send the clouds.</param>
public sealed class TitleScenery(Random dice)
{
    private const float SkyWidth = 34;
    private const float CloudHeight = 7.8f;
    private const float DesignHeight = 900;

    // Offsets from the middle of the screen, and sizes.
    private static readonly (float X, float Y, float Scale)[] Cranes = [(50, -205, 1), (115, -140, 0.8f), (-5, -120, 0.65f)];
    private static readonly (float X, float Y, float Scale)[] Boats = [(-130, 268, 0.55f), (-10, 378, 1)];

    // The sky starts clear: the first cloud may come after two seconds.
    private readonly CloudLayer clouds = new(dice, secondsBetweenChances: 2);
    private float seconds;

    /// <summary>One fixed step.</summary>
    public void Step()
    {
        seconds += Motion.Step;
        clouds.Step();
    }

    /// <summary>Asks for the landscape, at a screen of so many pixels, just as the first frame there will.</summary>
    public static void PaintAhead(SKSizeI pixels)
    {
        float scale = Stage.ScaleFor(pixels);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(pixels.Width, pixels.Height));
        canvas.Scale(scale);
        DrawLandscape(canvas, SKRect.Create(pixels.Width / scale, pixels.Height / scale));
        // No frame has begun, so none is incomplete for lack of it.
        PictureCache.FrameIsIncomplete = false;
    }

    public void Draw(SKCanvas canvas, SKRect screen, float blend)
    {
        DrawLandscape(canvas, screen);
        float skyUnit = screen.Width / SkyWidth;
        clouds.Draw(canvas, new SKPoint(screen.MidX, screen.Top + 110 + CloudHeight * skyUnit), skyUnit, blend);

        float unit = screen.Height / DesignHeight;
        SKPoint At(float x, float y) => new(screen.MidX + x * unit, screen.MidY + y * unit);
        foreach (var (x, y, scale) in Cranes)
        {
            float beat = seconds + scale * 7;
            TitleArt.Crane(beat).Draw(canvas, At(x + MathF.Sin(seconds * 0.2f) * 24, y + MathF.Sin(beat) * 6), scale * unit);
        }
        foreach (var (x, y, scale) in Boats)
            MapArt.Boat.Draw(canvas, At(x - MathF.Sin(seconds * 0.08f) * 50 * scale, y + MathF.Sin(seconds * 1.3f + x) * 2), scale * unit);
    }

    private static void DrawLandscape(SKCanvas canvas, SKRect screen) => Backdrops.Title.DrawCovering(canvas, screen);
}
