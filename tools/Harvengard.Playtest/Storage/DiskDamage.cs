using System.Text;

namespace Harvengard.Playtest.Storage;

/// <summary>Puts a stored file on disk as a damaged machine or a careless hand leaves it.</summary>
internal static class DiskDamage
{
    /// <summary>Enough to be slow to read, small enough for a trial of hundreds.</summary>
    private const int LargeBytes = 24 << 20;

    private static readonly Encoding[] Encodings =
    [
        new UnicodeEncoding(bigEndian: false, byteOrderMark: true), new UnicodeEncoding(bigEndian: true, byteOrderMark: true),
        new UTF32Encoding(bigEndian: false, byteOrderMark: true), new UTF8Encoding(encoderShouldEmitUTF8Identifier: true),
        Encoding.Latin1,
    ];

    /// <summary>Writes the file: sound text, damaged text or damaged bytes. Returns how it was damaged.</summary>
    public static string Write(string path, string sound, Random random)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(sound);
        // Mostly damage within the text, which reaches further into the game.
        switch (random.Next(18))
        {
            case 0:
                var encoding = random.Pick(Encodings);
                File.WriteAllBytes(path, [.. encoding.GetPreamble(), .. encoding.GetBytes(sound)]);
                return $"written as {encoding.WebName}{(encoding.GetPreamble().Length > 0 ? " with a byte-order mark" : "")}";
            case 1:
                int cut = random.Next(bytes.Length + 1);
                File.WriteAllBytes(path, bytes[..cut]);
                return $"cut to {cut} of {bytes.Length} bytes";
            case 2:
                byte[] holed = (byte[])bytes.Clone();
                int from = random.Next(holed.Length);
                Array.Fill(holed, (byte)0, from, Math.Min(holed.Length - from, random.Next(1, 4096)));
                File.WriteAllBytes(path, holed);
                return "with a run of NUL bytes";
            case 3:
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside"), sound);
                return "a folder in its place";
            case 4 when !OperatingSystem.IsWindows():
                File.WriteAllBytes(path, bytes);
                File.SetUnixFileMode(path, UnixFileMode.None);
                return "unreadable";
            case 5:
                using (var large = File.Create(path))
                {
                    // Valid JSON of its own kind with blank space in front, or the sound text followed by garbage.
                    bool isValid = random.Next(2) == 0;
                    if (isValid)
                        large.Write(Enumerable.Repeat((byte)' ', LargeBytes).ToArray());
                    large.Write(bytes);
                    if (!isValid)
                        large.Write(Enumerable.Repeat((byte)'x', LargeBytes).ToArray());
                    return isValid ? "grown large with blank space" : "grown large with garbage";
                }
            default:
                File.WriteAllText(path, Mutations.Damage(sound, random));
                return "with its text damaged";
        }
    }

    /// <summary>The bytes that the file holds now; null for a folder.</summary>
    public static byte[]? Left(string path) => File.Exists(path) ? ReadBytes(path) : null;

    /// <summary>Whether the folder still holds these bytes, in the file or in a copy set aside, or the folder in its place.</summary>
    public static bool IsKept(string path, byte[]? left) => left is null
        ? Directory.EnumerateDirectories(Path.GetDirectoryName(path)!, Path.GetFileName(path) + "*").Any()
        : Directory.EnumerateFiles(Path.GetDirectoryName(path)!).Any(file => ReadBytes(file).AsSpan().SequenceEqual(left));

    /// <summary>Makes the file readable and removable again.</summary>
    public static void Undo(string path)
    {
        if (File.Exists(path) && !OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
    }

    // The trial reads what it left even where the game may not.
    private static byte[] ReadBytes(string path)
    {
        if (OperatingSystem.IsWindows())
            return File.ReadAllBytes(path);
        var mode = File.GetUnixFileMode(path);
        File.SetUnixFileMode(path, mode | UnixFileMode.UserRead);
        byte[] bytes = File.ReadAllBytes(path);
        File.SetUnixFileMode(path, mode);
        return bytes;
    }
}
