namespace Harvengard.Model.Core;

// Draws from the dice that a world or a rule is given. Upper bounds are excluded.
public static partial class CommMethod
{
    public static int GetRandomIntNumber(this Random dice, int minimum, int maximum) => dice.Next(minimum, maximum);

    /// <summary>A real number rounded to <paramref name="len"/> places.</summary>
    public static double GetRandomNumber(this Random dice, double minimum, double maximum, int len) =>
        Math.Round(minimum + (maximum - minimum) * dice.NextDouble(), len);

    /// <summary>With two places, a number from <paramref name="min"/> to <paramref name="max"/> in steps of 0.01.</summary>
    public static double GenerateRandomDouble(this Random dice, int min, int max, int decimalPlaces) =>
        Math.Round(dice.Next(min * 100, max * 100) / Math.Pow(10, decimalPlaces), decimalPlaces);

    /// <summary>Distinct numbers below <paramref name="maxNum"/>, in the order drawn.</summary>
    public static List<int> GenerateNumber(this Random dice, int maxNum, int count)
    {
        // Each draw picks among the numbers left, in order; the pick is found by stepping past those already drawn,
        // so that a few numbers drawn from many need no list of them all.
        var drawn = new List<int>(count);
        Span<int> ascending = count <= 16 ? stackalloc int[count] : new int[count];
        for (int i = 0; i < count; i++)
        {
            int number = dice.Next(maxNum - i), at = 0;
            for (; at < i && ascending[at] <= number; at++)
                number++;
            ascending[at..i].CopyTo(ascending[(at + 1)..]);
            ascending[at] = number;
            drawn.Add(number);
        }
        return drawn;
    }

    /// <summary>Any member of the list; null when it has none.</summary>
    public static T? GetRandomPoint<T>(this Random dice, IReadOnlyList<T>? list) where T : class =>
        list is { Count: > 0 } ? list[dice.Next(list.Count)] : null;

    /// <summary>Three members of the list, repeating only when it has fewer; none when it is empty.</summary>
    public static List<T> GetThreeRandomUniquePoints<T>(this Random dice, IReadOnlyList<T>? list)
    {
        const int Wanted = 3;
        if (list is not { Count: > 0 })
            return [];
        var pool = list.Distinct().ToList();
        var drawn = DrawFrom(dice, pool, Math.Min(Wanted, pool.Count));
        while (drawn.Count < Wanted)
            drawn.Add(list[dice.Next(list.Count)]);
        return drawn;
    }

    /// <summary>A point of the disc, every part of it as likely as any other.</summary>
    public static Vector2 GetRandomPointNear(this Random dice, Vector2 center, float radius)
    {
        var (sin, cos) = MathF.SinCos(dice.NextSingle() * MathF.Tau);
        return center + new Vector2(cos, sin) * (MathF.Sqrt(dice.NextSingle()) * radius);
    }

    /// <summary>The point moved by up to 0.3 along each axis.</summary>
    public static Vector2 ZuoBianSuiJiPianYi(this Random dice, Vector2 yuanshi) =>
        yuanshi + new Vector2(dice.NextSingle(), dice.NextSingle()) * 0.6f - new Vector2(0.3f);

    private static List<T> DrawFrom<T>(Random dice, List<T> pool, int count)
    {
        var drawn = new List<T>(count);
        while (drawn.Count < count)
        {
            int index = dice.Next(pool.Count);
            drawn.Add(pool[index]);
            pool.RemoveAt(index);
        }
        return drawn;
    }
}
