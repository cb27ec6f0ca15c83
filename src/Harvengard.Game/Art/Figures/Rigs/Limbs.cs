namespace Harvengard.Game.Art;

/// <summary>Two-bone limbs.</summary>
internal static class Limbs
{
    /// <summary>Where the knee or elbow goes between two ends. A positive bend puts it behind a limb that hangs down.</summary>
    public static SKPoint Joint(SKPoint root, SKPoint end, float bone, int bend)
    {
        var span = end - root;
        float outward = MathF.Sqrt(MathF.Max(0, bone * bone - span.LengthSquared / 4));
        return root.Towards(end, 0.5f) + span.Across().WithLength(outward * bend);
    }

    /// <summary>One bone with rounded ends, narrowing from one width to the other.</summary>
    public static Contour Bone(SKPoint from, SKPoint to, float fromWidth, float toWidth)
    {
        SKPoint along = (to - from).WithLength(0.5f), across = along.Across();
        return Contour.Through(
            from + across.Times(fromWidth), from - along.Times(fromWidth), from - across.Times(fromWidth),
            to - across.Times(toWidth), to + along.Times(toWidth), to + across.Times(toWidth));
    }
}
