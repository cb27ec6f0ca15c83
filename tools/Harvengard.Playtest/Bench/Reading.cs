namespace Harvengard.Playtest.Bench;

/// <summary>One line of the benchmark's output.</summary>
internal sealed record Reading(string Name, double Value, string Unit = "ms");
