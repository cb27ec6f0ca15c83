namespace Harvengard.Model.Core;

// Draws from the run's seeded source. Upper bounds are excluded.
public static partial class CommMethod
{
    private static Random Chance => GlobalManager.instance.random;

    public static int GetRandomIntNumber(int minimum, int maximum) => Chance.Next(minimum, maximum);

    /// <summary>A real number rounded to <paramref name="len"/> places.</summary>
    public static double GetRandomNumber(double minimum, double maximum, int len) =>
        Math.Round(minimum + (maximum - minimum) * Chance.NextDouble(), len);

    /// <summary>With two places, a number from <paramref name="min"/> to <paramref name="max"/> in steps of 0.01.</summary>
    public static double GenerateRandomDouble(int min, int max, int decimalPlaces) =>
        Math.Round(Chance.Next(min * 100, max * 100) / Math.Pow(10, decimalPlaces), decimalPlaces);

    /// <summary>Distinct numbers below <paramref name="maxNum"/>, in the order drawn.</summary>
    public static List<int> GenerateNumber(int maxNum, int count) => DrawFrom([.. Enumerable.Range(0, maxNum)], count);

    /// <summary>Any member of the list; null when it has none.</summary>
    public static T? GetRandomPoint<T>(IReadOnlyList<T>? list) where T : class =>
        list is { Count: > 0 } ? list[Chance.Next(list.Count)] : null;

    /// <summary>Three members of the list, repeating only when it has fewer; none when it is empty.</summary>
    public static List<T> GetThreeRandomUniquePoints<T>(IReadOnlyList<T>? list)
    {
        const int Wanted = 3;
        if (list is not { Count: > 0 })
            return [];
        var pool = list.Distinct().ToList();
        var drawn = DrawFrom(pool, Math.Min(Wanted, pool.Count));
        while (drawn.Count < Wanted)
            drawn.Add(list[Chance.Next(list.Count)]);
        return drawn;
    }

    /// <summary>A point of the disc, every part of it as likely as any other.</summary>
    public static Vector2 GetRandomPointNear(Vector2 center, float radius)
    {
        var (sin, cos) = MathF.SinCos(Chance.NextSingle() * MathF.Tau);
        return center + new Vector2(cos, sin) * (MathF.Sqrt(Chance.NextSingle()) * radius);
    }

    /// <summary>The point moved by up to 0.3 along each axis.</summary>
    public static Vector2 ZuoBianSuiJiPianYi(Vector2 yuanshi) =>
        yuanshi + new Vector2(Chance.NextSingle(), Chance.NextSingle()) * 0.6f - new Vector2(0.3f);

    private static List<T> DrawFrom<T>(List<T> pool, int count)
    {
        var drawn = new List<T>(count);
        while (drawn.Count < count)
        {
            int index = Chance.Next(pool.Count);
            drawn.Add(pool[index]);
            pool.RemoveAt(index);
        }
        return drawn;
    }
}
