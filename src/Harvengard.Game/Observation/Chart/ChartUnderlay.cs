using System.Diagnostics.CodeAnalysis;
using Harvengard.Game.Map;
using Harvengard.Model.Observation;

namespace Harvengard.Game.Observation;

/// <summary>
/// The realms and the traced roads, baked into one picture of the screen. They change only when a city changes hands or
/// the view moves, and building and stroking every border anew each frame would cost most of it.
/// </summary>
internal sealed class ChartUnderlay(ObservedWorld world) : IDisposable
{
    private readonly RealmPainter realms = new(world);
    private readonly int[] owners = new int[world.allcitylist.Count];
    private SKSurface? surface;
    private SKImage? image;
    private (MapView View, SKMatrix Matrix, SKRectI Device) painted;

    public void Draw(SKCanvas canvas, MapView view)
    {
        var (matrix, device) = (canvas.TotalMatrix, canvas.DeviceClipBounds);
        if (image is null || painted != (view, matrix, device))
            Paint(view, matrix, device, device);
        else if (ChangedHands(view, matrix) is { IsEmpty: false } changed)
            Paint(view, matrix, device, changed);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image, device.Left, device.Top, Surfaces.Nearest);
        canvas.Restore();
    }

    public void Dispose()
    {
        image?.Dispose();
        surface?.Dispose();
    }

    /// <summary>Paints the part of the screen that <paramref name="area"/> covers, in device pixels, anew.</summary>
    [MemberNotNull(nameof(image))]
    private void Paint(MapView view, SKMatrix matrix, SKRectI device, SKRectI area)
    {
        if (surface is null || painted.Device.Size != device.Size)
        {
            surface?.Dispose();
            surface = Surfaces.Create(device.Width, device.Height);
        }
        if (area == device)
            RecordOwners();
        painted = (view, matrix, device);

        // Without a picture of it outstanding, the surface is painted in place rather than copied first.
        image?.Dispose();
        surface.PaintInBands(canvas =>
        {
            canvas.ClipRect(SKRect.Create(area.Left - device.Left, area.Top - device.Top, area.Width, area.Height));
            canvas.Clear(SKColors.Transparent);
            canvas.SetMatrix(SKMatrix.CreateTranslation(-device.Left, -device.Top).PreConcat(matrix));
            realms.Draw(canvas, view);
            DrawRoads(canvas, view);
        }, byTheFrame: true);
        image = surface.Snapshot();
    }

    /// <summary>The device pixels of the provinces whose city has changed hands since they were painted.</summary>
    private SKRectI ChangedHands(MapView view, SKMatrix matrix)
    {
        var changed = SKRect.Empty;
        for (int i = 0; i < owners.Length; i++)
        {
            if (owners[i] == world.allcitylist[i].shili)
                continue;
            owners[i] = world.allcitylist[i].shili;
            var area = matrix.MapRect(realms.Around(i, view));
            changed = changed.IsEmpty ? area : SKRect.Union(changed, area);
        }
        return SKRectI.Ceiling(changed, outwards: true);
    }

    private void RecordOwners()
    {
        for (int i = 0; i < owners.Length; i++)
            owners[i] = world.allcitylist[i].shili;
    }

    /// <summary>From afar the painted roads are too thin to follow, so they are traced.</summary>
    private void DrawRoads(SKCanvas canvas, MapView view)
    {
        const float PlainFromUnit = 14;
        if (view.Unit >= PlainFromUnit)
            return;
        foreach (var road in world.currentRoadPathList)
            canvas.StrokePolyline([.. road.pathList.Select(view.ToScreen)], Colors.Rgb(0x7D4F2C), 1.8f);
    }
}
