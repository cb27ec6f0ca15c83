namespace Harvengard.Engine.Scenes;

/// <summary>An orthographic view of a world whose y points up. Screen points are in logical units.</summary>
public sealed class Camera
{
    /// <summary>The world point in the middle of the screen.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Half the view's height in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>Half the width that must stay in view; a narrow window shows more height instead.</summary>
    public float MinHalfWidth { get; set; }

    public SKSize Screen { get; set; } = Stage.DesignSize;

    /// <summary>Logical units per world unit.</summary>
    public float Unit => MathF.Min(Screen.Height / (2 * Size), Screen.Width / (2 * MinHalfWidth));

    /// <summary>The part of the world in view; <c>Top</c> is its least y.</summary>
    public SKRect View => Geometry.Around(new SKPoint(Position.X, Position.Y), Screen.Width / Unit, Screen.Height / Unit);

    public SKPoint ToScreen(Vector2 world)
    {
        var offset = (world - Position) * Unit;
        return new SKPoint(Screen.Width / 2 + offset.X, Screen.Height / 2 - offset.Y);
    }

    public Vector2 ToWorld(SKPoint screen) => Position + new Vector2(screen.X - Screen.Width / 2, Screen.Height / 2 - screen.Y) / Unit;

    public bool Sees(Vector2 world, float margin) => View.Inset(-margin).Contains(world.X, world.Y);
}
