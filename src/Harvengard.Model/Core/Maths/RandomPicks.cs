namespace Harvengard.Model.Core;

/// <summary>Drawing from lists and ranges.</summary>
public static class RandomPicks
{
    /// <summary>Any member of a list that is not empty, each as likely as the next.</summary>
    public static T Pick<T>(this Random random, IReadOnlyList<T> list) => list[random.Next(list.Count)];

    public static float Between(this Random random, float low, float high) => low + (high - low) * random.NextSingle();

    /// <summary>A fresh id of 32 hexadecimal digits, for a record, an army or an exhibit.</summary>
    public static string NewId(this Random random) => random.GetHexString(32, lowercase: true);
}
