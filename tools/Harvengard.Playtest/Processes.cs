using System.Diagnostics;

namespace Harvengard.Playtest;

/// <summary>Starts other programs, with their standard output to be read.</summary>
internal static class Processes
{
    public static Process StartSelf(params string[] arguments) => Start("dotnet", [typeof(Processes).Assembly.Location, .. arguments]);

    /// <summary>Runs a program to its end and returns what it printed.</summary>
    public static string Run(string program, params string[] arguments)
    {
        using var process = Start(program, arguments);
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? output.Trim()
            : throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed.");
    }

    private static Process Start(string program, string[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
}
