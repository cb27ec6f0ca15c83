namespace Harvengard.Game.Art;

/// <summary>Repeatable value noise between 0 and 1.</summary>
public static class Noise
{
    /// <summary>Unrelated from one lattice point to the next.</summary>
    public static float White(int x, int y)
    {
        uint hash = (uint)(x * 374761393 + y * 668265263);
        hash = (hash ^ (hash >> 13)) * 1274126177;
        return ((hash ^ (hash >> 16)) & 0xFFFF) / 65535f;
    }

    /// <summary>Swells and sinks about once per unit.</summary>
    public static float Smooth(float x, float y)
    {
        int column = (int)MathF.Floor(x);
        int row = (int)MathF.Floor(y);
        float across = Easing.Smooth(x - column);
        float upper = float.Lerp(White(column, row), White(column + 1, row), across);
        float lower = float.Lerp(White(column, row + 1), White(column + 1, row + 1), across);
        return float.Lerp(upper, lower, Easing.Smooth(y - row));
    }

    /// <summary>Three octaves, like cloud.</summary>
    public static float Fractal(float x, float y) =>
        Smooth(x, y) * 0.55f + Smooth(x * 2.1f + 9, y * 2.1f) * 0.28f + Smooth(x * 4.3f, y * 4.3f + 5) * 0.17f;
}
