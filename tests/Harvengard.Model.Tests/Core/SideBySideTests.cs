using System.Text.RegularExpressions;

namespace Harvengard.Model.Tests.Core;

/// <summary>
/// A test class that names a collection of its own runs beside those that take turns on the root and the current stage, so it
/// must keep to a run of its own: a root that another class replaces halfway through a test fails it now and then, never twice alike.
/// </summary>
[Collection(nameof(SideBySideTests))]
public sealed class SideBySideTests
{
    private static readonly string[] Shared =
    [
        "GlobalManager.instance", "GlobalManager.StartRun(", "Campaigns.Start(", "new Driver(", "StagedMap.Start(",
        "StagedCourt.Start(",
    ];

    // One more campaign goes into the root unless it is handed the class's own run.
    private static readonly Regex RootCampaign = new(@"Campaigns\.Add\((?!run\b)");

    [Fact]
    public void AClassThatRunsBesideTheOthersKeepsToARunOfItsOwn()
    {
        string tests = Path.Combine(RepoRoot(), "tests");
        var besideTheOthers = Directory.EnumerateFiles(tests, "*.cs", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(path) != $"{nameof(SideBySideTests)}.cs" && File.ReadAllText(path).Contains("[Collection("));
        var sharing = besideTheOthers.SelectMany(path => File.ReadLines(path)
            .Select((line, at) => (Line: line, At: at + 1))
            .Where(line => Shared.Any(line.Line.Contains) || RootCampaign.IsMatch(line.Line)
                || (line.Line.Contains("new StagedBattle(") && !line.Line.Contains("ownRun: true")))
            .Select(line => $"{Path.GetRelativePath(tests, path)}:{line.At}"));

        Assert.Empty(sharing);
    }

    private static string RepoRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Harvengard.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        return folder.FullName;
    }
}
