/*
 * Renders the skill clips that Sounds registers, each as layers on a fresh Track passed through
 * Finish for a common hall and level. Tunes go through Play, single noises through Add and
 * flurries through Scatter. A Track draws its random timing, gain and pitch from a generator
 * seeded with 1, so a clip comes out alike at each rendering, but adding or reordering Play and
 * Scatter calls changes the later draws.
 */
using Harvengard.Engine.Audio;
using static Harvengard.Game.Sound.Foley;
using static Harvengard.Game.Sound.Instruments;

namespace Harvengard.Game.Sound;

/// <summary>The generals' skills. Blessings are tunes and blows are noises, so that the ear tells them apart in a melee.</summary>
internal static class SkillSounds
{
    /// <summary>Two strokes on the anvil and a rising gleam.</summary>
    public static PackedSamples Temper() => Finish(new Track(1.1f)
        .Add(Steel(784, 0.3f)).Add(Steel(1175, 0.7f), 0.16f).Add(Whoosh(0.6f, 1500, 6000), 0.16f, 0.35f));

    /// <summary>
    /// The glide climbs one octave, 196 to 392 Hz, under the gong and ends at 0.9 s, leaving the
    /// gong to ring on alone.
    /// </summary>
    public static PackedSamples Shield() => Finish(new Track(1.6f)
        .Add(Gong(294, 1.4f)).Add(Glide(0.9f, 196, 392).Fluttering(12, 0.5f).Swelling(0.4f), gain: 0.4f));

    /// <summary>
    /// The rising whoosh lies left and the falling one starts 0.2 s later on the right, so the fire
    /// seems to pass around the listener. A pan of -0.4 gives gains of about 0.89 left and 0.45
    /// right.
    /// </summary>
    public static PackedSamples FlameRing() => Finish(new Track(1.2f)
        .Add(Whoosh(0.5f, 300, 1700, 0.4f), pan: -0.4f).Add(Whoosh(0.8f, 1300, 260, 0.2f), 0.2f, pan: 0.4f)
        .Add(Rumble(0.9f, 0.2f), gain: 0.4f).Add(Crackle(1, 3200), 0.1f, 0.5f));

    /// <summary>
    /// Steel and drum land together at 0.16 s, while the 0.2 s whoosh still sounds, so swing and
    /// impact leave no gap.
    /// </summary>
    public static PackedSamples HeavyStroke() => Finish(new Track(0.9f)
        .Add(Whoosh(0.2f, 450, 3200, 0.75f)).Add(Steel(930, 0.55f), 0.16f, 0.7f).Add(Drum(75), 0.16f, 0.7f));

    /// <summary>
    /// Shout bends its 150 Hz: it starts near 145, peaks at 165 after about 0.33 s and drops to
    /// about 122 at the end.
    /// </summary>
    public static PackedSamples Roar() => Finish(new Track(1.3f)
        .Add(Shout(0.85f, 150)).Add(Drum(58, 0.7f), gain: 0.7f).Add(Rumble(1.1f, 0.2f), gain: 0.35f));

    /// <summary>
    /// Scatter splits its span into equal slots and starts each sound in the first 60% of its slot.
    /// The last of the six whooshes therefore starts by about 0.79 s and is over well before 1.3 s.
    /// </summary>
    public static PackedSamples SwordDance() => Finish(new Track(1.3f)
        .Scatter(pitch => Whoosh(0.22f, 1200 * pitch, 3600 * pitch), 6, 0, 0.85f)
        .Scatter(pitch => Steel(2000 * pitch, 0.4f), 3, 0.1f, 0.75f, 0.35f));

    /// <summary>
    /// The second glide starts on the right at 0.38 s, just before the left one ends, and at the
    /// 1900 Hz the first one reaches, so the ear follows one tone across. Keep the shared pitch and
    /// the overlap together.
    /// </summary>
    public static PackedSamples Teleport() => Finish(new Track(1.1f)
        .Add(Glide(0.4f, 300, 1900).Fluttering(26, 0.7f).Swelling(0.7f), pan: -0.5f)
        .Add(Glide(0.4f, 1900, 587).Fluttering(26, 0.7f).Swelling(0.2f), 0.38f, pan: 0.5f)
        .Add(Whoosh(0.7f, 700, 5000), gain: 0.6f));

    /// <summary>
    /// Scatter's factor of 0.75 to 1.3 spreads the eight splinters' base pitch from about 2325 to
    /// 4030 Hz. They ring without the noise burst that Steel would add.
    /// </summary>
    public static PackedSamples IceSpikes() => Finish(new Track(0.9f)
        .Add(Drum(120, 0.15f), gain: 0.6f).Add(Crackle(0.3f, 4500))
        .Scatter(pitch => Wave.Ringing(0.3f, 3100 * pitch, 1, 1.47f, 2.3f).Struck(), 8, 0.02f, 0.35f, 0.35f));

    /// <summary>
    /// Whoosh and glide both fall to 900 Hz, but the glide gets there first, at 0.6 s against 0.75
    /// s.
    /// </summary>
    public static PackedSamples SpearLight() => Finish(new Track(1)
        .Add(Steel(1760, 0.5f), gain: 0.5f).Add(Whoosh(0.75f, 5200, 900, 0.12f)).Add(Glide(0.6f, 2400, 900).Struck(), gain: 0.3f));

    /// <summary>A low gong, and a flute that climbs back out of it.</summary>
    public static PackedSamples Revival() => Finish(new Track(1.8f)
        .Add(Gong(147, 1.4f), gain: 0.7f).Play(Flute, "6, 3 6 -", 0.28f, 0.15f, 0.6f).Add(Whoosh(1.1f, 400, 3000, 0.7f), gain: 0.3f));

    /// <summary>
    /// Bell rings for 1 s whatever the note's length, so notes 0.08 s apart pile up into a chord.
    /// The last starts near 0.24 s and just fits the 1.3 s track.
    /// </summary>
    public static PackedSamples Healing() => Finish(new Track(1.3f).Play(Bell, "1' 3' 5' 1''", 0.08f), loudness: 0.12f);

    /// <summary>A temple bell over a held fifth.</summary>
    public static PackedSamples Ward() => Finish(new Track(1.7f)
        .Play(Bell, "5 2'", 0.02f).Play(Flute, "5,", 1.2f, gain: 0.35f, pan: -0.4f).Play(Flute, "2", 1.2f, gain: 0.3f, pan: 0.4f));

    /// <summary>
    /// Noise and tone sit on opposite sides, last the same 0.9 s and share the flutter value 7, so
    /// they pulse together.
    /// </summary>
    public static PackedSamples TaiJi() => Finish(new Track(1.2f)
        .Add(Whoosh(0.9f, 250, 1100, 0.4f).Fluttering(7, 0.8f), pan: -0.3f)
        .Add(Glide(0.9f, 147, 220).Fluttering(7, 0.6f).Swelling(0.3f), gain: 0.4f, pan: 0.3f).Add(Drum(92), gain: 0.6f));

    /// <summary>
    /// The flute enters at 0.3 s, before the zither's 0.45 s run is done. The slash slides its
    /// first and third notes up from a tone below, and the dash holds the last for 0.72 s.
    /// </summary>
    public static PackedSamples Charm() => Finish(new Track(1.9f)
        .Play(Zither, "3' 2' 1' 6 5 3 5 6 1'", 0.05f, gain: 0.6f, pan: -0.3f).Play(Flute, "/3'_ 2'_ /6 -", 0.36f, 0.3f, 0.6f, 0.3f));

    /// <summary>A breaking wave, and the bubbles behind it.</summary>
    public static PackedSamples Flood() => Finish(new Track(2.1f)
        .Add(Wave.Noise(1.7f).Band(450, 2200, 0.6f).Swelling(0.25f), pan: -0.4f)
        .Add(Wave.Noise(1.6f).Band(2600, 600, 0.6f).Swelling(0.25f), 0.25f, pan: 0.4f).Add(Rumble(1.6f, 0.25f), gain: 0.4f)
        .Scatter(pitch => Glide(0.07f, 520 * pitch, 1100 * pitch).Struck(), 20, 0.3f, 1.4f, 0.35f));

    /// <summary>Only the fall: the landing is an explosion of its own.</summary>
    public static PackedSamples Meteor() => Finish(new Track(1.1f)
        .Add(Whoosh(0.95f, 2400, 260, 0.55f)).Add(Glide(0.9f, 1300, 330).Swelling(0.4f), gain: 0.12f)
        .Add(Rumble(1, 0.7f), gain: 0.35f).Add(Crackle(0.9f, 2600), gain: 0.3f));

    /// <summary>
    /// The crack comes first, the blast 0.03 s later and the rumble at 0.1 s. The loudness asked
    /// for is above Finish's default, though Master gives less if a peak would pass 0.9.
    /// </summary>
    public static PackedSamples Thunder() => Finish(new Track(1.6f)
        .Add(Wave.Noise(0.35f, 0.08f).Band(4200, 900, 0.6f).Driven(5).Fluttering(47, 0.6f).Struck())
        .Add(Blast(0.7f), 0.03f, 0.5f).Add(Rumble(1.4f, 0.15f), 0.1f, 0.4f), loudness: 0.21f);

    /// <summary>
    /// Steel and drum are joined by With before Scatter places them, so each landing's two halves
    /// share one moment, pan and gain. Landings begin from 0.2 s, after the first whooshes.
    /// </summary>
    public static PackedSamples SwordRain() => Finish(new Track(1.5f)
        .Scatter(pitch => Whoosh(0.25f, 5000 * pitch, 1500), 6, 0, 0.7f, 0.7f)
        .Scatter(pitch => Steel(1500 * pitch, 0.35f).With(Drum(130, 0.12f), 0.7f), 8, 0.2f, 0.75f));

    /// <summary>The signal horn, hurrying drums and the cries of men breaking cover.</summary>
    public static PackedSamples Ambush() => Finish(new Track(1.9f)
        .Play(Horn, "6,,_ 3, -", 0.3f, gain: 0.6f)
        .Scatter(pitch => Drum(90 * pitch, 0.25f), 9, 0, 1, 0.7f).Scatter(pitch => Shout(0.7f, 170 * pitch), 5, 0.55f, 0.4f, 0.35f));

    /// <summary>A falling drone, and the gates slamming shut one after another.</summary>
    public static PackedSamples Seal() => Finish(new Track(1.7f)
        .Add(Glide(0.7f, 440, 110).Fluttering(9, 0.6f).Swelling(0.3f), gain: 0.4f)
        .Scatter(pitch => Drum(110 * pitch, 0.15f), 4, 0.05f, 0.45f, 0.7f).Add(Gong(196, 1), 0.55f));

    /// <summary>An express missile leaves the ground. Dozens follow one another, so it is short and soft.</summary>
    public static PackedSamples Rocket() => Finish(new Track(0.7f)
        .Add(Whoosh(0.55f, 600, 4200, 0.25f), pan: -0.6f).Add(Crackle(0.4f, 3600), gain: 0.3f, pan: -0.6f), loudness: 0.12f);

    /// <summary>
    /// Gives the skills one hall and one default level. The hall must precede Master, which
    /// measures the level with the echo included and then frees the mix.
    /// </summary>
    private static PackedSamples Finish(Track track, float loudness = 0.17f) => track.InHall(1.1f, 0.25f).Master(loudness);
}
