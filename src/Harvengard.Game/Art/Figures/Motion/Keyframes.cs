/*
 * Finds the pair of keys around a phase and blends them by eased progress, for the attacks and
 * deaths of men and horses.
 */
namespace Harvengard.Game.Art;

/// <summary>Eases from each key pose to the next.</summary>
internal static class Keyframes
{
    /// <summary>
    /// Keys must be in ascending order, not empty, and start at or before the lowest phase asked
    /// for; otherwise t turns negative. From the last key onwards its pose is held.
    /// </summary>
    public static T At<T>(float phase, Func<T, T, float, T> blend, params ReadOnlySpan<(float Phase, T Key)> keys)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (phase >= keys[i].Phase)
                continue;
            float t = (phase - keys[i - 1].Phase) / (keys[i].Phase - keys[i - 1].Phase);
            return blend(keys[i - 1].Key, keys[i].Key, Easing.Smooth(t));
        }
        return keys[^1].Key;
    }
}
