namespace Harvengard.Engine.Graphics;

/// <summary>Keeps the sprites' baked pixels within a memory bound by dropping the least recently drawn. Main thread only.</summary>
public static class PictureCache
{
    private static readonly List<Bake> bakes = [];

    public static long BudgetBytes { get; set; } = 72L << 20;
    public static long UsedBytes { get; private set; }

    /// <summary>Counts drawn frames.</summary>
    public static long Frame { get; private set; }

    public static void EndFrame()
    {
        Bakery.ThrowIfFailed();
        if (UsedBytes > BudgetBytes)
            TrimTo(BudgetBytes * 7 / 8);
        Frame++;
    }

    internal static void Add(Bake bake)
    {
        bakes.Add(bake);
        UsedBytes += bake.Bytes;
    }

    private static void TrimTo(long bytes)
    {
        bakes.Sort((a, b) => b.LastUsedFrame.CompareTo(a.LastUsedFrame));
        // What is on screen stays whatever it weighs: dropping it would only bake it again next frame.
        for (int i = bakes.Count - 1; i >= 0 && UsedBytes > bytes && bakes[i].LastUsedFrame < Frame; i--)
        {
            var bake = bakes[i];
            if (bake.Image is null)
                continue;
            bakes.RemoveAt(i);
            UsedBytes -= bake.Bytes;
            bake.Owner.Forget(bake);
            bake.Image.Dispose();
        }
    }
}
