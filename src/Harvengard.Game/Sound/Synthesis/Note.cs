using System.Text.RegularExpressions;

namespace Harvengard.Game.Sound;

/// <summary>A note of a tune in the pentatonic scale on G. Times are in seconds.</summary>
/// <param name="Slides">Whether the note is bent up to its pitch from a tone below.</param>
/// <param name="Rolls">Whether it is plucked over and over for its whole length.</param>
internal readonly partial record struct Note(float Start, float Seconds, float Hertz, bool Slides = false, bool Rolls = false)
{
    private const float Tonic = 392;
    private const string Degrees = "1.2.3..5.6";

    public float End => Start + Seconds;

    public bool IsHeld => Seconds > 1.5f;

    /// <summary>
    /// Reads numbered notation: 1 2 3 5 6 last a beat, 0 rests and - holds. After a number, ' and , shift it by an octave,
    /// _ halves it, a dot adds a half and * rolls it; / before it slides up to it. Bar lines are only for the eye.
    /// </summary>
    public static List<Note> Read(string notation, float beat)
    {
        List<Note> notes = [];
        float time = 0;
        foreach (string sign in Signs().Matches(notation).Select(match => match.Value))
        {
            float seconds = beat / (1 << sign.Count('_')) * (sign.Contains('.') ? 1.5f : 1);
            char degree = sign.TrimStart('/')[0];
            if (degree == '-')
            {
                notes[^1] = notes[^1] with { Seconds = notes[^1].Seconds + seconds };
            }
            else if (degree != '0')
            {
                float octaves = Degrees.IndexOf(degree) / 12f + sign.Count('\'') - sign.Count(',');
                notes.Add(new Note(time, seconds, Tonic * MathF.Pow(2, octaves), sign.Contains('/'), sign.Contains('*')));
            }
            time += seconds;
        }
        return notes;
    }

    /// <summary>The pitch at a time since the note began: the slide, then a vibrato that grows as it is held.</summary>
    public float HertzAt(float time, float vibrato)
    {
        const float WholeTone = 0.109f;
        float slide = Slides ? WholeTone * (1 - Easing.Smooth((time - 0.04f) / 0.16f)) : 0;
        return Hertz * (1 - slide + vibrato * Easing.Smooth((time - 0.3f) / 0.5f) * MathF.Sin(MathF.Tau * 5 * time));
    }

    [GeneratedRegex(@"[^\s|]+")]
    private static partial Regex Signs();
}
