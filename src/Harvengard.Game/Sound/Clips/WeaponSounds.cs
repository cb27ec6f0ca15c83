/*
 * Renders the clips for blows, shots, throws and bursts, each layered on a short Track and closed
 * by Master. CueSounds reuses them for several cues at different volumes, so a change here is
 * heard in all of those.
 */
using Harvengard.Engine.Audio;
using static Harvengard.Game.Sound.Foley;
using static Harvengard.Game.Sound.Instruments;

namespace Harvengard.Game.Sound;

/// <summary>The din of the ranks. These are heard many times a second, so they are short and dry.</summary>
internal static class WeaponSounds
{
    /// <summary>
    /// Steel and drum strike at 0.05 s, inside the 0.07 s whoosh.
    /// </summary>
    public static PackedSamples Blow() => new Track(0.3f)
        .Add(Whoosh(0.07f, 900, 2400, 0.7f), gain: 0.5f).Add(Steel(1240, 0.22f), 0.05f, 0.7f).Add(Drum(150, 0.12f), 0.05f, 0.7f)
        .Master(0.2f);

    /// <summary>
    /// The string's pitch sags from 190 to 150 Hz over its 0.16 s.
    /// </summary>
    public static PackedSamples Bow() => new Track(0.35f)
        .Add(Wave.Tone(0.16f, time => 190 - 250 * time, [0.5f, 0.4f, 0.3f, 0.2f, 0.1f], 12).Struck(), gain: 0.7f)
        .Add(Whoosh(0.3f, 3600, 1500, 0.15f), 0.015f)
        .Master(0.15f);

    public static PackedSamples Throw() => new Track(0.5f)
        .Add(WoodBlock(190, 0.1f), gain: 0.5f).Add(Whoosh(0.46f, 330, 950, 0.35f).Fluttering(13, 0.5f))
        .Master(0.15f);

    /// <summary>
    /// The echo outlasts the 1.1 s track and is cut there; Master's fade over the last fifth, 0.22
    /// s, hides the cut.
    /// </summary>
    public static PackedSamples Explosion() => new Track(1.1f)
        .Add(Blast(1)).Add(Crackle(0.7f, 2200), 0.06f, 0.25f)
        .InHall(0.8f, 0.2f).Master(0.24f);
}
