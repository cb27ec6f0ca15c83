namespace Harvengard.Engine.Scenes;

/// <summary>Hides a new scene until its pictures are baked, then fades away.</summary>
internal sealed class Curtain
{
    private const float FadeSeconds = 0.18f;
    private const float LongestHold = 5;
    private const float SecondsBeforeBeads = 0.25f;

    private bool revealed;
    private float heldFor;
    private float opacity;

    /// <summary>The last frame was hidden, so the scene should wait.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>The curtain lifted at its time limit, on a frame that still lacked pictures.</summary>
    public bool GaveUp { get; private set; }

    /// <summary>The next frame is hidden whatever it holds: the curtain is down, or lifts in it and only then starts to fade.</summary>
    public bool HidesNextFrame => !revealed;

    /// <summary>Hides the next frame; <paramref name="isHeld"/> holds the scene still until a frame of it is complete.</summary>
    public void Drop(bool isHeld = false) => (revealed, IsHeld, GaveUp, heldFor, opacity) = (false, isHeld, false, 0, 1);

    public void Advance(float seconds)
    {
        if (IsHeld)
            heldFor += seconds;
        else
            opacity -= seconds / FadeSeconds;
    }

    /// <summary>Starts the fade if the frame just drawn is complete. True only that once.</summary>
    public bool TryLift()
    {
        if (revealed)
            return false;
        IsHeld = PictureCache.FrameIsIncomplete && heldFor < LongestHold;
        GaveUp = !IsHeld && PictureCache.FrameIsIncomplete;
        return revealed = !IsHeld;
    }

    public void Draw(SKCanvas canvas, SKRect screen)
    {
        if (IsHeld || opacity > 0)
            canvas.FillRect(screen.Inset(-1), Theme.Lacquer.Faded(IsHeld ? 1 : opacity));
        if (!IsHeld || heldFor < SecondsBeforeBeads)
            return;
        for (int bead = -1; bead <= 1; bead++)
        {
            float glow = 0.6f + 0.4f * MathF.Sin(heldFor * 7 - bead);
            canvas.FillDiamond(new SKPoint(screen.MidX + bead * 30, screen.MidY), 8 * glow, Theme.Gold.Faded(glow));
        }
    }
}
