namespace Harvengard.Engine.Scenes;

/// <summary>Pans a camera with the pointer and zooms it with the wheel, keeping its centre within bounds.</summary>
public sealed class CameraMoveManager(Camera camera)
{
    private const float ZoomPerNotch = 1.12f;

    public float maxX = 90;
    public float maxY = 70;
    public float minX = -90;
    public float minY = -70;

    /// <summary>The master switch: while off, the camera stays put.</summary>
    public bool canzoom = true;

    private Vector2 dragOrigin;

    public void BeginPan(SKPoint pointer) => dragOrigin = camera.ToWorld(pointer);

    /// <summary>Keeps the world point that was pressed under the pointer.</summary>
    public void Pan(SKPoint pointer)
    {
        if (!canzoom)
            return;
        camera.Position -= camera.ToWorld(pointer) - dragOrigin;
        Clamp();
    }

    /// <summary>Zooms about the pointer, within a range of <see cref="Camera.Size"/>.</summary>
    public void Zoom(SKPoint pointer, float notches, float minSize, float maxSize) =>
        ZoomTo(pointer, Math.Clamp(camera.Size * MathF.Pow(ZoomPerNotch, -notches), minSize, maxSize));

    public void ZoomTo(SKPoint pointer, float size)
    {
        if (!canzoom)
            return;
        var held = camera.ToWorld(pointer);
        camera.Size = size;
        camera.Position += held - camera.ToWorld(pointer);
        Clamp();
    }

    public void Clamp() => camera.Position = Vector2.Clamp(camera.Position, new Vector2(minX, minY), new Vector2(maxX, maxY));
}
