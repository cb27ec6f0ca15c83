namespace Harvengard.Game.Art;

/// <summary>The loop that one foot travels: back along the ground, then forward through the air.</summary>
/// <param name="Reach">How far the foot gets ahead of its hip, and behind it.</param>
/// <param name="Stance">The share of the cycle that it spends on the ground.</param>
internal sealed record Gait(float Reach, float Lift, float Stance)
{
    private const float HeelStrike = -16, ToeOff = 38;

    /// <summary>The foot at a phase of its cycle, which starts as it lands.</summary>
    public Foot Step(float phase, float hipX = 0)
    {
        phase -= MathF.Floor(phase);
        if (phase < Stance)
        {
            float rolled = phase / Stance;
            float pitch = HeelStrike * MathF.Max(0, 1 - rolled * 4) + ToeOff * MathF.Max(0, rolled * 3 - 2);
            return new Foot(new SKPoint(hipX + float.Lerp(Reach, -Reach, rolled), 0), pitch);
        }

        float swung = (phase - Stance) / (1 - Stance);
        float ahead = -MathF.Cos(swung * MathF.PI), height = MathF.Sin(MathF.Pow(swung, 0.8f) * MathF.PI);
        return new Foot(new SKPoint(hipX + Reach * ahead, -Lift * height), float.Lerp(ToeOff, HeelStrike, swung * swung) + Lift * height);
    }
}
