namespace Harvengard.Model.Core;

// Draws from the dice that a world or a rule is given. Upper bounds are excluded.
public static partial class CommMethod
{
    public static int GetRandomIntNumber(this Random dice, int minimum, int maximum) => dice.Next(minimum, maximum);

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

    /// <summary>A point of the disc, every part of it as likely as any other.</summary>
    public static Vector2 GetRandomPointNear(this Random dice, Vector2 center, float radius)
    {
        var (sin, cos) = MathF.SinCos(dice.NextSingle() * MathF.Tau);
        return center + new Vector2(cos, sin) * (MathF.Sqrt(dice.NextSingle()) * radius);
    }
}
