namespace Harvengard.Game.Art;

/// <summary>The lie of one map's land, in map units with y up. Outlines and courses are written x, y, x, y, …</summary>
internal sealed record Geography
{
    /// <summary>Open sea; null for a map of islands, where everything else is sea.</summary>
    public float[]? Sea { get; init; }

    public float[][] Islands { get; init; } = [];

    /// <summary>How far the coast strays from its outline, as a share of each stretch.</summary>
    public float Ruggedness { get; init; } = 0.2f;

    public River[] Rivers { get; init; } = [];
    public Oval[] Lakes { get; init; } = [];
    public MountainRange[] Ranges { get; init; } = [];

    /// <summary>The country wherever no region lies.</summary>
    public Biome Heartland { get; init; } = Biome.Plains;

    /// <summary>Later regions lie over earlier ones.</summary>
    public (Biome Biome, Oval Area)[] Regions { get; init; } = [];

    /// <summary>The course of a frontier wall.</summary>
    public float[] GreatWall { get; init; } = [];

    public (Sprite Motif, float X, float Y)[] Landmarks { get; init; } = [];

    /// <summary>Names written on the painting.</summary>
    public (string Text, float X, float Y)[] Inscriptions { get; init; } = [];

    /// <summary>What is strewn over the open sea.</summary>
    public Sprite[] Offshore { get; init; } = MapMotifs.Skerries;

    public SKColor DeepSea { get; init; } = SceneryColors.DeepWater;
}
