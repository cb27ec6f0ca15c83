using System.Collections.Concurrent;
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>The flag that flies above a general, so that he can be found in a crowd.</summary>
internal static class BackFlag
{
    private const int FrameCount = 6;
    private const double FramesPerSecond = 7;

    private static readonly SKPoint PoleTop = new(-27, -172);
    private static readonly ConcurrentDictionary<(SKColor Faction, string Glyph, bool FacingLeft), Sprite[]> flags = new();

    public static Sprite At(SKColor faction, string glyph, bool facingLeft, double seconds) =>
        FramesOf(faction, glyph, facingLeft)[(int)(seconds * FramesPerSecond % FrameCount)];

    /// <summary>Bakes the flag as it waves, facing either way, in the background. Returns whether it is ready.</summary>
    public static bool Prefetch(SKColor faction, string glyph, float pixelScale, bool urgent)
    {
        bool ready = true;
        foreach (bool facingLeft in (ReadOnlySpan<bool>)[false, true])
        {
            foreach (var frame in FramesOf(faction, glyph, facingLeft))
                ready &= frame.Prefetch(pixelScale, urgent);
        }
        return ready;
    }

    /// <summary>Where the cloth flies, in the units of <see cref="At"/>, so that nothing need be laid over it.</summary>
    public static SKRect Cloth(bool facingLeft) => facingLeft ? new SKRect(27, -176, 81, -126) : new SKRect(-81, -176, -27, -126);

    /// <summary>All that is painted of the cloth as it waves, and the finial's tip; the pole, which a rider's plume may cross, stays out.</summary>
    public static SKRect Top(bool facingLeft) => facingLeft ? new SKRect(29, -192, 86, -122) : new SKRect(-86, -192, -29, -122);

    /// <summary>A toothed flag, 52 by 46, flying to the left from the top of its pole at the origin.</summary>
    public static void PaintCloth(InkBrush ink, SKColor faction, float phase)
    {
        float near = Wave(phase, 0.3f) * 3, far = Wave(phase, 0) * 4;
        string teeth = $"-52,{far - 2}! -45,{far + 6}! -54,{far + 13}! -45,{far + 20}! -53,{far + 28}! -44,{far + 34}! -50,{far + 44}!";
        ink.Shape($"0,-3! -22,{near - 4} {teeth} -22,{near + 43} 0,43!", PaleGold, shade: 0);
        ink.Shape($"0,2! -20,{near + 1} -41,{far + 3}! -40,{far + 38}! -20,{near + 38} 0,38!", faction, shade: 0.6f);
        ink.Shape("=0,-16! 3.5,-5! 0,-1!", Gold, shade: 0);
    }

    private static float Wave(float phase, float lead) => MathF.Sin((phase + lead) * MathF.Tau);

    /// <summary>
    /// The frames of one flag, each standing in for the next while it is baked: painted on the frame's thread, the flags of a
    /// battle's fourteen generals cost its first seconds some 4 ms a frame at 2560x1440.
    /// </summary>
    private static Sprite[] FramesOf(SKColor faction, string glyph, bool facingLeft) => flags.GetOrAdd((faction, glyph, facingLeft), flag =>
    {
        var frames = new Sprite[FrameCount];
        for (int i = 0; i < frames.Length; i++)
            frames[i] = Make(flag.Faction, flag.Glyph, flag.FacingLeft, i);
        for (int i = 0; i < frames.Length; i++)
            frames[i].Understudies = [.. LoopDistance.OthersNearestFirst(i, FrameCount).Select(other => frames[other])];
        return frames;
    });

    private static Sprite Make(SKColor faction, string glyph, bool facingLeft, int frame)
    {
        var bounds = facingLeft ? new SKRect(6, -192, 88, -46) : new SKRect(-88, -192, -6, -46);
        float phase = frame / (float)FrameCount, side = facingLeft ? -1 : 1;
        return new Sprite(bounds, canvas =>
        {
            using var ink = new InkBrush(canvas);
            using (ink.Stretched(side))
            {
                ink.Rod(Curve.Straight(new(-11, -50), PoleTop), 2.5f, Wood);
                using (ink.At(PoleTop))
                    PaintCloth(ink, faction, phase);
            }
            var style = new TextStyle(29, White) { Bold = true, Outline = Ink };
            canvas.DrawLabel(glyph, (PoleTop.X - 20) * side, PoleTop.Y + 20 + Wave(phase, 0.3f) * 2, style);
        });
    }
}
