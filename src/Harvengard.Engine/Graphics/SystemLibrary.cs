using System.Runtime.InteropServices;

namespace Harvengard.Engine.Graphics;

/// <summary>A native library of the system, loaded if it is there, whose functions are called where it is.</summary>
internal sealed class SystemLibrary(string file)
{
    private readonly nint handle = NativeLibrary.TryLoad(file, out nint loaded) ? loaded : 0;

    /// <summary>The function of that name, or null where the library or the function is missing.</summary>
    public T? Export<T>(string name) where T : Delegate =>
        handle != 0 && NativeLibrary.TryGetExport(handle, name, out nint address) ? Marshal.GetDelegateForFunctionPointer<T>(address) : null;
}
