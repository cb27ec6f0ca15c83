using System.Runtime.CompilerServices;

namespace Harvengard.Game.Art;

/// <summary>How far every point of the sheet lies from the edge of a shape: positive outside it, negative inside.</summary>
internal sealed class DistanceField
{
    private const float Cell = Sheet.Unit / 4;

    /// <summary>Distances are counted in fifths of a cell, which makes a diagonal step 7.</summary>
    private const int Straight = 5;
    private const int Diagonal = 7;

    private readonly SKRect extent;
    private readonly int columns;
    private readonly int rows;
    private readonly sbyte[] distances;

    public DistanceField(SKRect extent, Action<Easel> paintShape)
    {
        this.extent = extent;
        columns = (int)(extent.Width / Cell);
        rows = (int)(extent.Height / Cell);
        using var mask = new SKBitmap(columns, rows, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(mask))
        {
            canvas.Clear();
            canvas.Scale(1 / Cell);
            canvas.Translate(-extent.Left, -extent.Top);
            Easel.Painter(paintShape)(canvas);
        }
        distances = new sbyte[columns * rows];
        var coverage = mask.GetPixelSpan();
        for (int i = 0; i < distances.Length; i++)
            distances[i] = coverage[i] < 128 ? sbyte.MaxValue : (sbyte)-sbyte.MaxValue;
        Sweep(direction: 1);
        Sweep(direction: -1);
    }

    /// <summary>In sheet units, up to about six map units.</summary>
    public float At(SKPoint point)
    {
        float x = Math.Clamp((point.X - extent.Left) / Cell - 0.5f, 1, columns - 3);
        float y = Math.Clamp((point.Y - extent.Top) / Cell - 0.5f, 1, rows - 3);
        int cell = (int)y * columns + (int)x;
        float across = x - (int)x;
        float upper = float.Lerp(distances[cell], distances[cell + 1], across);
        float lower = float.Lerp(distances[cell + columns], distances[cell + columns + 1], across);
        return float.Lerp(upper, lower, y - (int)y) * Cell / Straight;
    }

    /// <summary>One pass of a chamfer transform: each cell learns from the four neighbours that the pass has been through.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Sweep(int direction)
    {
        for (int y = 1; y < rows - 1; y++)
        {
            for (int x = 1; x < columns - 1; x++)
            {
                int cell = direction > 0 ? y * columns + x : (rows - y) * columns - 1 - x;
                int sign = distances[cell] < 0 ? -1 : 1;
                int behind = cell - direction * columns;
                int straight = Math.Min(distances[cell - direction] * sign, distances[behind] * sign);
                int diagonal = Math.Min(distances[behind - 1] * sign, distances[behind + 1] * sign);
                int nearest =
                    Math.Min(straight < 0 ? Straight / 2 : straight + Straight, diagonal < 0 ? Diagonal / 2 : diagonal + Diagonal);
                distances[cell] = (sbyte)(Math.Min(distances[cell] * sign, nearest) * sign);
            }
        }
    }
}
