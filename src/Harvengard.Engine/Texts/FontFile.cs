using System.Runtime.InteropServices;

namespace Harvengard.Engine.Texts;

/// <summary>
/// Reads the game's face from its file through a stream, where the system's font manager maps the file whole. A Chinese text
/// touches glyphs all over a 16 MB file, and each page touched of a mapped file brings its neighbours into memory with it:
/// 4-9 MB of a session. Read through a stream, the face holds only its tables and the glyph being drawn.
/// </summary>
internal static class FontFile
{
    private const int Matched = 0;

    private static readonly SystemLibrary fontconfig = new("libfontconfig.so.1");
    private static readonly CreateFunction? create = fontconfig.Export<CreateFunction>("FcPatternCreate");
    private static readonly AddTextFunction? add = fontconfig.Export<AddTextFunction>("FcPatternAddString");
    private static readonly SubstituteFunction? substitute = fontconfig.Export<SubstituteFunction>("FcConfigSubstitute");
    private static readonly DefaultFunction? fill = fontconfig.Export<DefaultFunction>("FcDefaultSubstitute");
    private static readonly MatchFunction? match = fontconfig.Export<MatchFunction>("FcFontMatch");
    private static readonly GetTextFunction? text = fontconfig.Export<GetTextFunction>("FcPatternGetString");
    private static readonly GetNumberFunction? number = fontconfig.Export<GetNumberFunction>("FcPatternGetInteger");
    private static readonly DestroyFunction? destroy = fontconfig.Export<DestroyFunction>("FcPatternDestroy");

    private delegate nint CreateFunction();

    private delegate int AddTextFunction(nint pattern, string name, string value);

    private delegate int SubstituteFunction(nint config, nint pattern, int kind);

    private delegate void DefaultFunction(nint pattern);

    private delegate nint MatchFunction(nint config, nint pattern, out int result);

    private delegate int GetTextFunction(nint pattern, string name, int n, out nint value);

    private delegate int GetNumberFunction(nint pattern, string name, int n, out int value);

    private delegate void DestroyFunction(nint pattern);

    /// <summary>The same face read through a stream, or the face itself where fontconfig cannot say which file it is.</summary>
    public static SKTypeface Streamed(SKTypeface face)
    {
        if (Locate(face.FamilyName) is not (string path, int index))
            return face;
        var streamed = SKTypeface.FromStream(new SKFileStream(path), index);
        if (streamed is null)
            return face;
        if (streamed.FamilyName == face.FamilyName && streamed.FontStyle.Weight == face.FontStyle.Weight
            && streamed.FontStyle.Slant == face.FontStyle.Slant && streamed.GlyphCount == face.GlyphCount)
        {
            face.Dispose();
            return streamed;
        }
        streamed.Dispose();
        return face;
    }

    /// <summary>The file and the face within it that fontconfig gives for a family, or null.</summary>
    private static (string Path, int Index)? Locate(string family)
    {
        if (create is null || add is null || substitute is null || fill is null || match is null || text is null || number is null || destroy is null)
            return null;
        nint pattern = create();
        add(pattern, "family", family);
        substitute(0, pattern, 0);
        fill(pattern);
        nint found = match(0, pattern, out int result);
        destroy(pattern);
        if (found == 0)
            return null;
        try
        {
            return result == Matched && text(found, "file", 0, out nint path) == Matched && Marshal.PtrToStringUTF8(path) is { } file
                ? (file, number(found, "index", 0, out int index) == Matched ? index : 0)
                : null;
        }
        finally
        {
            destroy(found);
        }
    }
}
