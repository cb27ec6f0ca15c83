using Harvengard.Game.Map;
using Harvengard.Model.Observation;

namespace Harvengard.Game.Observation;

/// <summary>Zooms from a few cities to all of them, and never lets the view stray off the painted land.</summary>
internal sealed class ChartCamera(Camera camera, CameraMoveManager move)
{
    /// <summary>Half the height of the closest view, in map units.</summary>
    public const int Nearest = 8;

    /// <summary>The screen units kept clear round the outermost cities, for their names and the buttons.</summary>
    private static readonly Insets Surround = new(40, 96, 60, 44);

    private SKRect painted;
    private SKRect cities;
    private float coveredLeft;

    /// <summary>The size that shows every city, unless the painting is too small for a window of this shape.</summary>
    public int Farthest
    {
        get
        {
            float unit = MathF.Min(Clear.Width / cities.Width, Clear.Height / cities.Height);
            float leastUnit = MathF.Max(camera.Screen.Width / painted.Width, camera.Screen.Height / painted.Height);
            return (int)MathF.Min(MathF.Ceiling(camera.Screen.Height / 2 / unit), camera.Screen.Height / 2 / leastUnit);
        }
    }

    /// <summary>Half the view's height, in map units.</summary>
    public int Size
    {
        get => (int)camera.Size;
        set
        {
            camera.Size = value;
            Confine();
        }
    }

    /// <summary>The part of the screen in which cities can be seen.</summary>
    private SKRect Clear => (Surround with { Left = Surround.Left + coveredLeft }).Shrink(SKRect.Create(camera.Screen));

    /// <summary>Shows the whole of a world beside a panel on the left, and hands the camera to the player.</summary>
    public void Frame(ObservedWorld world, float panelWidth)
    {
        cities = MapView.Enclosing(world.allcitylist);
        (painted, coveredLeft) = (MapTerrain.Of(world.selectMap.map).Painted, panelWidth);
        camera.Size = Farthest;
        camera.Position += new Vector2(cities.MidX, cities.MidY) - camera.ToWorld(Clear.Centre());
        move.canzoom = true;
        Confine();
    }

    public void Zoom(SKPoint pointer, float notches)
    {
        if (!move.canzoom)
            return;
        move.Zoom(pointer, notches, Nearest, Farthest);
        Confine();
    }

    /// <summary>Fits the bounds to the zoom and the window as they are now.</summary>
    public void Confine()
    {
        camera.Size = MathF.Min(camera.Size, Farthest);
        var centres = painted.Inset(camera.View.Width / 2, camera.View.Height / 2).Standardized;
        move.minX = Math.Clamp(cities.Left, centres.Left, centres.Right);
        move.maxX = Math.Clamp(cities.Right, centres.Left, centres.Right);
        move.minY = Math.Clamp(cities.Top, centres.Top, centres.Bottom);
        move.maxY = Math.Clamp(cities.Bottom, centres.Top, centres.Bottom);
        move.Clamp();
    }
}
