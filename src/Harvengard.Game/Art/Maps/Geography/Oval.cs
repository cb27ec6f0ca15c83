namespace Harvengard.Game.Art;

/// <summary>A roundish area, in map units.</summary>
internal readonly record struct Oval(float X, float Y, float RadiusX, float RadiusY)
{
    /// <summary>0 at the centre, 1 on the rim.</summary>
    public float Reach(Vector2 point) => new Vector2((point.X - X) / RadiusX, (point.Y - Y) / RadiusY).Length();
}
