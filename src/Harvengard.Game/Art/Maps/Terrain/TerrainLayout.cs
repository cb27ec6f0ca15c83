namespace Harvengard.Game.Art;

/// <summary>
/// A map's terrain as it is laid out once, in the background: its ground first, in a fraction of a second, then the scenery on
/// it, which takes most of a second more.
/// </summary>
internal sealed class TerrainLayout
{
    private readonly Lazy<TerrainGround> ground;
    private readonly Lazy<TerrainPainting> painting;
    private int started;

    public TerrainLayout(string mapKey, SKRect extent)
    {
        ground = new(() => new TerrainGround(mapKey, extent));
        painting = new(() => new TerrainPainting(ground.Value));
    }

    /// <summary>0 until the ground is laid out, 1 until the scenery is too, then 2.</summary>
    public int Progress => painting.IsValueCreated ? 2 : ground.IsValueCreated ? 1 : 0;

    public bool HasGround => ground.IsValueCreated;

    public bool IsDone => painting.IsValueCreated;

    /// <summary>Waits for the ground if it is not laid out yet.</summary>
    public TerrainGround Ground => ground.Value;

    /// <summary>Waits for the whole layout if it is not done yet.</summary>
    public TerrainPainting Painting => painting.Value;

    /// <summary>Starts laying out in the background; only the first call does.</summary>
    public void Start()
    {
        if (Interlocked.Exchange(ref started, 1) == 0)
            Bakery.RunLong(() => _ = painting.Value);
    }
}
