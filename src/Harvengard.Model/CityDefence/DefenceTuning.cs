namespace Harvengard.Model.CityDefence;

/// <summary>The sizes and animation times of the city defence. The fight runs by them and the drawing reads them.</summary>
public static class DefenceTuning
{
    /// <summary>Any larger, and those who stand at the wall would keep the next rank from reaching it.</summary>
    public const float BodyRadius = 0.24f;

    /// <summary>Seconds from raising the weapon to the blow.</summary>
    public const float WindUp = 0.3f;

    /// <summary>Seconds from the blow back to rest.</summary>
    public const float FollowThrough = 0.2f;

    /// <summary>Seconds for which the fallen stay on the field.</summary>
    public const float Death = 0.8f;

    /// <summary>Seconds from an ice spike's appearing to its freezing those around it.</summary>
    public const float SpikeHit = 0.4f;

    /// <summary>Seconds from a crack's opening to its stunning those around it.</summary>
    public const float CrackHit = 0.2f;

    /// <summary>Where an enemy may stand.</summary>
    public static readonly Box Ground = new(ChengFangConfig.WallX, -7.5f, 22, 5.5f);

    /// <summary>Whether a sum of steps has come to a time; rounding must not cost a whole step.</summary>
    internal static bool HasReached(this float elapsed, float seconds) => elapsed >= seconds - Motion.Step / 20;
}
