using System.Diagnostics;

namespace Harvengard.Playtest.Bench;

/// <summary>Runs the benchmark again in a process pinned to a few cores, as on a small machine; its children inherit the pinning.</summary>
internal static class FewCores
{
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    [System.Runtime.Versioning.SupportedOSPlatform("windows")]
    public static bool Rerun(int cores, string? only)
    {
        var self = Process.GetCurrentProcess();
        long allowed = self.ProcessorAffinity;
        int available = System.Numerics.BitOperations.PopCount((ulong)allowed);
        if (cores < 1 || cores > available)
            throw new UsageException($"--cores takes 1 to {available}.");

        // The last cores, where the system's own work lands least.
        long mask = 0;
        for (int core = 63; core >= 0 && System.Numerics.BitOperations.PopCount((ulong)mask) < cores; core--)
        {
            if ((allowed & (1L << core)) != 0)
                mask |= 1L << core;
        }
        self.ProcessorAffinity = (nint)mask;

        // The runtime sizes its thread pool as it starts, so only a new process sees the few cores.
        using var child = Processes.StartSelf(only is null ? ["bench"] : ["bench", "--only", only]);
        for (string? line; (line = child.StandardOutput.ReadLine()) is not null;)
            Console.WriteLine(line);
        child.WaitForExit();
        return child.ExitCode == 0;
    }
}
