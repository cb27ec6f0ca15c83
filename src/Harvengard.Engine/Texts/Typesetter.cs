/*
 * Turns a string into a drawable blob and its width, and caches both. Set looks the line up and on
 * a miss calls Build, which asks Glyph for each rune's face, id and advance and starts a new run
 * wherever the face changes. Text holds one instance per thread, so the caches, builder and paint
 * are used without locks.
 */
using System.Text;

namespace Harvengard.Engine.Texts;

/// <summary>Turns strings into positioned glyphs and remembers them. Each thread has its own.</summary>
internal sealed class Typesetter(Action<Rune> onMissing)
{
    private const int MaxLines = 4096;
    private const float MeasuringSize = 64;

    private readonly Dictionary<(string Text, float Size, float Spacing), (SKTextBlob? Blob, float Width)> lines = [];
    private readonly Dictionary<Rune, (SKTypeface Face, ushort Id, float Advance)> glyphs = [];
    private readonly SKTextBlobBuilder builder = new();

    public SKPaint Paint { get; } = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>A character's face, glyph and advance in ems.</summary>
    public (SKTypeface Face, ushort Id, float Advance) Glyph(Rune rune)
    {
        if (glyphs.TryGetValue(rune, out var glyph))
            return glyph;
        var face = Fonts.FaceFor(rune.Value);
        // The result is cached below, so an instance reports a missing rune only the first time it
        // meets it.
        if (face is null)
            onMissing(rune);
        face ??= Fonts.Main;
        using var font = Fonts.Create(face, MeasuringSize);
        ushort id = font.GetGlyph(rune.Value);
        return glyphs[rune] = (face, id, font.MeasureText([id]) / MeasuringSize);
    }

    /// <summary>A line's glyphs, null if it has none, and its width.</summary>
    public (SKTextBlob? Blob, float Width) Set(string text, float size, float spacing)
    {
        if (lines.TryGetValue((text, size, spacing), out var line))
            return line;
        // A full cache is emptied whole and its blobs disposed, so a blob must be drawn before the
        // next call to Set.
        if (lines.Count >= MaxLines)
        {
            foreach (var old in lines.Values)
                old.Blob?.Dispose();
            lines.Clear();
        }
        return lines[(text, size, spacing)] = Build(text, size, spacing);
    }

    private (SKTextBlob?, float) Build(string text, float size, float spacing)
    {
        List<ushort> ids = [];
        List<float> positions = [];
        SKTypeface? runFace = null;
        float pen = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == RichText.Joiner)
                continue;
            var (face, id, advance) = Glyph(Rune.IsControl(rune) ? new Rune(' ') : rune);
            // The run must end before runFace changes, because EndRun makes its font from the old
            // face.
            if (face != runFace)
                EndRun();
            runFace = face;
            ids.Add(id);
            positions.Add(pen);
            pen += advance * size + spacing;
        }
        EndRun();
        // The last glyph's spacing is taken off: two glyphs of advance 1 at size 20 and spacing 2
        // sit at 0 and 22, and the width is 42, not 44.
        return runFace is null ? (null, 0) : (builder.Build(), pen - spacing);

        void EndRun()
        {
            if (runFace is null)
                return;
            using var font = Fonts.Create(runFace, size);
            builder.AddHorizontalRun([.. ids], font, [.. positions], 0);
            ids.Clear();
            positions.Clear();
        }
    }
}
