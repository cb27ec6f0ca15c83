/*
 * Runs a storage action and turns its I/O, access or JSON exceptions into false.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Harvengard.Model.Core;

/// <summary>Turns a failure of storage into a logged "no".</summary>
internal static class Attempt
{
    /// <summary>
    /// Any other exception reaches the caller; whatever the action did before failing is not
    /// undone.
    /// </summary>
    public static bool To(Action access)
    {
        try
        {
            access();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Trace.TraceError("保存失败: " + e.Message);
            return false;
        }
    }
}
