using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Harvengard.Engine.Graphics;

/// <summary>
/// Lays premultiplied pixels over others with the painting library's own arithmetic for a plain copy, so that the two give the
/// same bits: each channel of what lies under is scaled by 256 less the alpha over it and shifted down a byte.
/// </summary>
internal static class PremultipliedOver
{
    private const uint RedBlue = 0x00FF00FF;

    /// <summary>Lays a row over another of the same length.</summary>
    /// <remarks>Compiled at its best from the first call: a crowd's first frames would otherwise fill through the quick first compilation.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Blend(ReadOnlySpan<uint> over, Span<uint> under)
    {
        // No pixel is told apart from the next: a loop without branches keeps many rows' reads from memory under way at once.
        int i = 0;
        if (Vector256.IsHardwareAccelerated)
        {
            for (; i + Vector256<uint>.Count <= over.Length; i += Vector256<uint>.Count)
                Blend(Vector256.Create(over.Slice(i, Vector256<uint>.Count)), Vector256.Create(under.Slice(i, Vector256<uint>.Count))).CopyTo(under[i..]);
        }
        for (; i + Vector128<uint>.Count <= over.Length; i += Vector128<uint>.Count)
            Blend(Vector128.Create(over.Slice(i, Vector128<uint>.Count)), Vector128.Create(under.Slice(i, Vector128<uint>.Count))).CopyTo(under[i..]);
        for (; i < over.Length; i++)
            under[i] = Blend(over[i], under[i]);
    }

    private static uint Blend(uint over, uint under)
    {
        uint scale = 256 - (over >> 24);
        return over + ((((under & RedBlue) * scale) >> 8) & RedBlue | (((under >> 8) & RedBlue) * scale & ~RedBlue));
    }

    private static Vector256<uint> Blend(Vector256<uint> over, Vector256<uint> under)
    {
        var scale = Vector256.Create(256u) - (over >>> 24);
        var mask = Vector256.Create(RedBlue);
        return over + ((((under & mask) * scale) >>> 8) & mask | (((under >>> 8) & mask) * scale & ~mask));
    }

    private static Vector128<uint> Blend(Vector128<uint> over, Vector128<uint> under)
    {
        var scale = Vector128.Create(256u) - (over >>> 24);
        var mask = Vector128.Create(RedBlue);
        return over + ((((under & mask) * scale) >>> 8) & mask | (((under >>> 8) & mask) * scale & ~mask));
    }
}
