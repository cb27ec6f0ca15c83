/*
 * Builds clips as chains of calls on a Track: layers are laid first, InHall then echoes what is
 * already there, and Master comes last because it frees the mix. Sounds hands these methods to its
 * clips as their renderers. Times are seconds from the clip's start, so a change of beat must be
 * carried over to the strokes placed by hand.
 */
using Harvengard.Engine.Audio;
using static Harvengard.Game.Sound.Foley;
using static Harvengard.Game.Sound.Instruments;

namespace Harvengard.Game.Sound;

/// <summary>The sounds of the interface, of victory and defeat, and of the captives' fates.</summary>
internal static class Cues
{
    /// <summary>
    /// At 0.08 s the clip is shorter than Master's 0.1 s loudness window, so its level is the mean
    /// of the whole clip.
    /// </summary>
    public static PackedSamples Click() => new Track(Sounds.ClickSeconds).Add(WoodBlock(880, 0.07f)).Master(0.09f);

    /// <summary>The watchman's clapper: two falling knocks.</summary>
    public static PackedSamples Alert() => new Track(0.5f)
        .Add(WoodBlock(587, 0.2f)).Add(WoodBlock(440, 0.3f), 0.12f)
        .InHall(0.5f, 0.2f).Master(0.15f);

    /// <summary>
    /// The last drum stroke, both held horn notes and the gong meet at 0.96 s, four beats of 0.24.
    /// </summary>
    public static PackedSamples BattleWon() => new Track(3.2f)
        .Play(WarDrum, "1_ 1_ 1 0 1 1", 0.24f)
        .Play(Horn, "5,_ 5,_ 1 2_ 3_ 2 5 - - - -", 0.24f, gain: 0.6f, pan: 0.2f)
        .Play(Horn, "0 0 0 0 1 - - - -", 0.24f, gain: 0.35f, pan: -0.3f)
        .Add(Gong(196, 2.2f), 0.96f, 0.6f)
        .InHall(1.6f, 0.3f).Master(0.22f);

    /// <summary>
    /// The horn settles at 1.2 s on 6,, (about 165 Hz), an octave above the 82.4 Hz gong.
    /// </summary>
    public static PackedSamples BattleLost() => new Track(3.8f)
        .Add(Gong(82.4f, 3.2f), gain: 0.8f).Add(Drum(62, 0.8f))
        .Play(Horn, "3, 2,_ 1,_ 6,, - -", 0.5f, 0.2f, 0.45f)
        .InHall(2, 0.35f).Master(0.19f);

    /// <summary>
    /// The twelve zither notes take 0.78 s and lead into the horns at 0.8 s. Eight beats later, at
    /// 4 s, the final horn notes, bells, low gong and last drum stroke coincide.
    /// </summary>
    public static PackedSamples CampaignWon() => new Track(7)
        .Play(WarDrum, "1__ 1__ 1__ 1__ 1_ 1_ | 1 0 1 0_ 1_ | 1 0 1_ 1_ 1_ 1_ | 1", 0.4f, gain: 0.8f)
        .Play(Zither, "1, 2, 3, 5, 6, 1 2 3 5 6 1' 2'", 0.065f, gain: 0.4f, pan: -0.4f)
        .Play(Horn, "1. 2_ 3 5 | 6_ 5_ 3_ 5_ 6 5_ 6_ | 1' - - - -", 0.4f, 0.8f, 0.55f, 0.2f)
        .Play(Horn, "1, - - - | 6,, - 5,, - | 1, - - - -", 0.4f, 0.8f, 0.35f, -0.2f)
        .Play(Bell, "1' 3' 5' 6' 1''", 0.13f, 4, 0.3f, 0.5f)
        .Add(Gong(196, 2.5f), 0.8f, 0.5f).Add(Gong(98, 3), 4, 0.8f)
        .InHall(2.2f, 0.3f).Master(0.24f);

    /// <summary>
    /// The second gong, the flute's last note and the zither's 6,,, (also 82.4 Hz) all fall at 3.9
    /// s.
    /// </summary>
    public static PackedSamples CampaignLost() => new Track(7.5f)
        .Add(Gong(82.4f, 4), gain: 0.7f).Add(Gong(82.4f, 3.5f), 3.9f, 0.5f)
        .Play(Flute, "/6. 5_ 3 2_ 3_ | 1. 2_ 6, - -", 0.6f, 0.3f, 0.45f, 0.25f)
        .Play(Zither, "6,, 3, 6, 0 | 2, 5,, 6,,,", 0.6f, 0.3f, 0.55f, -0.3f)
        .InHall(2.6f, 0.35f).Master(0.19f);

    /// <summary>A captive comes over: a bright sweep of the strings.</summary>
    public static PackedSamples Surrender() => new Track(1.5f)
        .Play(Zither, "5, 1 2 3 5", 0.07f).Play(Bell, "1'", 0.1f, 0.36f, 0.8f)
        .InHall(1.2f, 0.3f).Master(0.17f);

    /// <summary>Chains, then the cell's door and its bolt.</summary>
    public static PackedSamples Imprisonment() => new Track(1.4f)
        .Scatter(pitch => Steel(2300 * pitch, 0.1f), 9, 0, 0.42f, 0.4f)
        .Add(Drum(70), 0.5f).Add(Steel(210, 0.6f), 0.5f, 0.7f).Add(Steel(900, 0.08f), 0.74f, 0.5f)
        .InHall(1.1f, 0.35f).Master(0.2f);

    /// <summary>
    /// The steel enters at 0.16 s, before the 0.2 s whoosh is over; drum and gong follow together
    /// at 0.19 s.
    /// </summary>
    public static PackedSamples Beheading() => new Track(1.4f)
        .Add(Whoosh(0.2f, 700, 4200, 0.8f)).Add(Steel(2100, 0.6f), 0.16f, 0.5f)
        .Add(Drum(64, 0.7f), 0.19f).Add(Gong(110, 1.1f), 0.19f, 0.3f)
        .InHall(1, 0.25f).Master(0.21f);

    /// <summary>
    /// Fits Drum to the signature Play needs. Dividing by five brings degree 1 from 392 down to
    /// 78.4 Hz; the note's length is ignored, so a stroke lasts Drum's default 0.45 s.
    /// </summary>
    private static Wave WarDrum(Note note) => Drum(note.Hertz / 5);
}
