using System.Globalization;
using System.Text.RegularExpressions;

namespace Harvengard.Playtest;

/// <summary>One line of the game's frame log: frames a second, the 99th percentile between them, and each frame's cost.</summary>
internal sealed partial record FrameLine(double Fps, double P99, double Busy, double BusyP99)
{
    public static FrameLine? Parse(string text) => Shape().Match(text) is { Success: true } found
        ? new(Number(found, 1), Number(found, 2), Number(found, 3), Number(found, 4))
        : null;

    private static double Number(Match found, int group) => double.Parse(found.Groups[group].Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"^frames ([\d.]+) fps [\d.]+/([\d.]+) ms, busy ([\d.]+)/([\d.]+) ms")]
    private static partial Regex Shape();
}
