using Harvengard.Engine.Audio;
namespace Harvengard.Game.Sound;

/// <summary>"The courtyard after rain", for zheng and xiao: two slow minutes whose last bar leads back into the first.</summary>
internal static class CourtMusic
{
    private const float Beat = 60f / 64;
    private const float Bar = 4 * Beat;
    private const string Rest = "0 0 0 0 | ";

    /// <param name="Roots">The degree that the left hand builds on, bar by bar.</param>
    /// <param name="Flows">Whether the left hand runs in quavers, or only marks the bar.</param>
    private sealed record Section(string Roots, bool Flows, string Zither, string Flute = "");

    private static readonly Section[] Sections =
    [
        // Drops from the eaves.
        new("1625", false, "0 0 5' 3' | 0 0_ 6_ 1' - | 0 0 2' 6 | 5 - 0 5,__ 6,__ 1__ 2__"),
        // The zheng gives the tune.
        new("15165121", false,
            "3. 5_ /6 - | 5_ 6_ 5_ 3_ 2 - | 1. 2_ /3 5_ 3_ | 2_ 1_ 6, - - | 5,. 6,_ 1 2_ 3_ | 5 - 3_ 5_ /6 | 3. 2_ 1_ 6,_ /2 | 1 - - -"),
        // The xiao takes it up, and the zheng fills its breaths.
        new("65615621", true,
            Rest + Rest + Rest + "0 0 5'_ 3'_ 2'_ 1'_ | " + Rest + Rest + Rest + "0 0 1__ 2__ 3__ 5__ 6__ 1'__ 2'__ 3'__",
            "3. 5_ 6 1'_ 6_ | 5 - - 3_ 5_ | /6. 5_ 3_ 2_ 1_ 2_ | 3 - - 0 | 2. 3_ 5 6_ 5_ | 3_ 2_ 1 6, - | 5,_ 6,_ 1_ 3_ 2. 6,_ | 1 - - 0"),
        // Question and answer, in the minor.
        new("66262565", true,
            Rest + Rest + "2'_ 3'_ 5' 3'_ 2'_ 1' | 6* - - 0 | " + Rest + "0 0 0_ 6_ 5_ 2'_ | 1' 0 3 0 | 5* - 0 2'__ 1'__ 6__ 5__",
            "/6 - 5_ 6_ 1' | 6. 5_ 3 - | " + Rest + Rest + "2 - 3_ 5_ /6 | 5. 3_ 2 - | 3_ 5_ 2_ 3_ 1 6,_ 1_ | 2 - - 0"),
        // Both go home.
        new("1511", false, "3. 5_ /6 - | 5_ 3_ 2_ 6,_ /2 - | 1* - - - | 0 0 5 2'", "1 - - 6, | 5, - - 6, | 1 - - - | - 0 0 0"),
    ];

    /// <summary>The left hand's bar on each root: the root and its fifth, and the same as a running figure.</summary>
    private static readonly Dictionary<char, (string Still, string Flowing)> LeftHand = new()
    {
        ['1'] = ("1,, 5,, 1, -", "1,,_ 5,,_ 1,_ 2,_ 3, 5,_ 3,_"),
        ['2'] = ("2,, 6,, 2, -", "2,,_ 6,,_ 2,_ 3,_ 6, 3,_ 2,_"),
        ['5'] = ("5,,, 2,, 5,, -", "5,,,_ 2,,_ 5,,_ 6,,_ 2, 5,_ 2,_"),
        ['6'] = ("6,,, 3,, 6,, -", "6,,,_ 3,,_ 6,,_ 1,_ 3, 1,_ 6,,_"),
    };

    public static PackedSamples Render()
    {
        var track = new Track(Bar * Sections.Sum(section => section.Roots.Length), loops: true);
        // Most notes come again, and are plucked only once.
        Dictionary<(float, bool, bool), Wave> plucked = [];
        Wave Zither(Note note)
        {
            var key = (note.Hertz, note.Slides, note.IsHeld);
            return plucked.GetValueOrDefault(key) ?? (plucked[key] = Instruments.Zither(note).Kept());
        }

        float at = 0;
        foreach (var section in Sections)
        {
            string bass = string.Join(" | ", section.Roots.Select(root => section.Flows ? LeftHand[root].Flowing : LeftHand[root].Still));
            track.Play(Zither, bass, Beat, at, gain: 0.38f, pan: -0.35f)
                .Play(Zither, section.Zither, Beat, at, gain: section.Flows ? 0.6f : 0.85f, pan: -0.1f)
                .Play(Instruments.Flute, section.Flute, Beat, at, gain: 0.3f, pan: 0.3f);
            at += Bar * section.Roots.Length;
        }
        return track.InHall(2.6f, 0.3f).Master(0.26f);
    }
}
