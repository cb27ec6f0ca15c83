using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Harvengard.Model.Core;

/// <summary>
/// What a body's neighbours do to it. Sifts the grid for those in reach and works out their pushes four at a time,
/// then adds the pushes up one by one in the grid's order, so that the sums come out the same to the last bit.
/// </summary>
internal sealed class Jostle(float radius)
{
    /// <summary>How strongly a body makes elbow room, as a share of a real push: far weaker than a stride.</summary>
    private const float Courtesy = 0.2f;

    /// <summary>An overlap up to this share of the radius is only brushing past, as between two men of a rank.</summary>
    private const float Brush = 0.3f;

    private const int Lanes = 4;

    /// <summary>For each set of lanes, those lanes in order, to the front: what is kept of four is written at once.</summary>
    private static readonly int[] Packed = [.. Enumerable.Range(0, 1 << Lanes).SelectMany(Front)];

    /// <summary>Where in the grid's arrays the neighbours in reach are, in the grid's order.</summary>
    private int[] kept = [];

    // The push of each neighbour in reach, and the part of it that only steers.
    private float[] pushX = [];
    private float[] pushY = [];
    private float[] asideX = [];
    private float[] asideY = [];

    /// <summary>Makes room for so many neighbours.</summary>
    public void Fit(int bodies)
    {
        if (kept.Length >= bodies + Lanes)
            return;
        int size = bodies + Lanes;
        kept = new int[size];
        (pushX, pushY, asideX, asideY) = (new float[size], new float[size], new float[size], new float[size]);
    }

    /// <summary>The push on the body <paramref name="self"/> at <paramref name="position"/>, and the part of it that only steers.</summary>
    /// <param name="reach">How near a neighbour must be to count: at least two radii.</param>
    /// <param name="stands">By body: 1 for one that only steers those who walk into it, 0 for one that is pushed.</param>
    // Not folded into the solver's loop, where the compiler would run short of registers for it.
    [MethodImpl(MethodImplOptions.NoInlining)]
    public (Vector2 Push, Vector2 Aside) On(PointGrid grid, Vector2 position, int self, float reach, float[] stands)
    {
        // Every row as wide as the circle: sifting a few more costs less than working out each row's chord.
        int count = 0;
        var (first, last) = (grid.ColumnOf(position.X - reach), grid.ColumnOf(position.X + reach));
        for (int row = grid.RowOf(position.Y - reach), top = grid.RowOf(position.Y + reach); row <= top; row++)
        {
            var (start, end) = grid.Stretch(row, first, last);
            count = Sift(grid, start, end, position, self, reach, count);
        }
        if (count > 0)
            kept.AsSpan(count, Lanes - 1).Fill(kept[count - 1]);
        Weigh(grid, position, self, reach, stands, count);

        var push = Vector2.Zero;
        var aside = Vector2.Zero;
        var pushesX = pushX.AsSpan(0, count);
        var pushesY = pushY.AsSpan(0, count);
        var asidesX = asideX.AsSpan(0, count);
        var asidesY = asideY.AsSpan(0, count);
        for (int n = 0; n < pushesX.Length; n++)
        {
            push += new Vector2(pushesX[n], pushesY[n]);
            aside += new Vector2(asidesX[n], asidesY[n]);
        }
        return (push, aside);
    }

    /// <summary>Notes those of a stretch that are in reach, four at a time and without a branch: most of a crowded stretch is not.</summary>
    private int Sift(PointGrid grid, int start, int end, Vector2 position, int self, float reach, int count)
    {
        ref float xs = ref MemoryMarshal.GetReference(grid.Xs);
        ref float ys = ref MemoryMarshal.GetReference(grid.Ys);
        ref int ids = ref MemoryMarshal.GetReference(grid.Ids);
        ref int note = ref MemoryMarshal.GetArrayDataReference(kept);
        ref int packed = ref MemoryMarshal.GetArrayDataReference(Packed);
        var (x, y, within, me) = (Vector128.Create(position.X), Vector128.Create(position.Y), Vector128.Create(reach * reach), Vector128.Create(self));
        var lane = Vector128.Create(0, 1, 2, 3);
        for (int k = start; k < end; k += Lanes)
        {
            // The last four may run past the stretch, into the next cell or the grid's overrun: those lanes are masked off.
            var dx = x - Vector128.LoadUnsafe(ref xs, (nuint)k);
            var dy = y - Vector128.LoadUnsafe(ref ys, (nuint)k);
            var near = Vector128.LessThan(dx * dx + dy * dy, within).AsInt32() & ~Vector128.Equals(Vector128.LoadUnsafe(ref ids, (nuint)k), me)
                & Vector128.LessThan(lane, Vector128.Create(end - k));
            uint lanes = near.ExtractMostSignificantBits();
            (Vector128.Create(k) + Vector128.LoadUnsafe(ref packed, lanes * Lanes)).StoreUnsafe(ref Unsafe.Add(ref note, count));
            count += BitOperations.PopCount(lanes);
        }
        return count;
    }

    private static int[] Front(int lanes)
    {
        var front = Enumerable.Range(0, Lanes).Where(lane => (lanes >> lane & 1) != 0).ToList();
        return [.. front, .. Enumerable.Repeat(0, Lanes - front.Count)];
    }

    /// <summary>Works out each noted neighbour's push, four at a time.</summary>
    private void Weigh(PointGrid grid, Vector2 position, int self, float reach, float[] stands, int count)
    {
        var xs = grid.Xs;
        var ys = grid.Ys;
        var ids = grid.Ids;
        float diameter = 2 * radius;
        var (x, y, me) = (Vector128.Create(position.X), Vector128.Create(position.Y), Vector128.Create(self));
        var (zero, twoRadii, within, courtesy, brush) =
            (Vector128<float>.Zero, Vector128.Create(diameter), Vector128.Create(reach), Vector128.Create(Courtesy), Vector128.Create(radius * Brush));
        // The last four may run past the last note: those lanes repeat it, and go unused.
        for (int n = 0; n < count; n += Lanes)
        {
            var (a, b, c, d) = (kept[n], kept[n + 1], kept[n + 2], kept[n + 3]);
            var (ia, ib, ic, id) = (ids[a], ids[b], ids[c], ids[d]);
            var dx = x - Vector128.Create(xs[a], xs[b], xs[c], xs[d]);
            var dy = y - Vector128.Create(ys[a], ys[b], ys[c], ys[d]);
            var stand = Vector128.Create(stands[ia], stands[ib], stands[ic], stands[id]);
            var above = Vector128.LessThan(me, Vector128.Create(ia, ib, ic, id)).AsSingle();

            var distance = Vector128.Sqrt(dx * dx + dy * dy);
            var apart = Vector128.GreaterThan(distance, zero);
            var directionX = Vector128.ConditionalSelect(apart, dx / distance, zero);
            var directionY = Vector128.ConditionalSelect(apart, dy / distance, Vector128.ConditionalSelect(above, Vector128<float>.One, -Vector128<float>.One));
            var overlap = Vector128.Max(twoRadii - distance, zero);
            var room = (within - Vector128.Max(distance, twoRadii)) * courtesy;
            var steering = stand * (room + Vector128.Min(overlap, brush));
            var shove = overlap + room - steering;
            (directionX * shove).StoreUnsafe(ref pushX[n]);
            (directionY * shove).StoreUnsafe(ref pushY[n]);
            (directionX * steering).StoreUnsafe(ref asideX[n]);
            (directionY * steering).StoreUnsafe(ref asideY[n]);
        }
    }
}
