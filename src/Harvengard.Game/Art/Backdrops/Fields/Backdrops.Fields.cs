using Harvengard.Model.Battle;

namespace Harvengard.Game.Art;

// The grounds on which battles are fought.
public static partial class Backdrops
{
    private static readonly SpriteSet<int> openFields = new(number =>
        Painting(Countryside.Area, Countryside.Kinds[number - 1].Paint, number));

    private static readonly SpriteSet<bool> cityFields = new(cityOnLeft => Painting(Countryside.Area, easel =>
    {
        using var _ = easel.At(0, 0, mirror: cityOnLeft);
        Fortress.PaintBesieged(easel);
    }));

    private static readonly Sprite GateTower = new(Fortress.TowerBounds, Easel.Painter(Fortress.PaintTower));

    /// <summary>The field before the wall of the city-defence game.</summary>
    public static Sprite DefenceField { get; } = Painting(Countryside.Area, Fortress.PaintPass, seed: 8);

    /// <summary>One of the six open battlefields, from 1.</summary>
    public static Sprite OpenField(int number) => openFields[number];

    public static Sprite CityField(bool cityOnLeft) => cityFields[cityOnLeft];

    /// <summary>The towers beside a city field's gate and the world points they stand on; they hide figures behind them.</summary>
    public static (Sprite Sprite, Vector2 Foot)[] GateTowers(bool cityOnLeft)
    {
        // The near tower stands so far back from the gate that only its ridge reaches the passage.
        const float NearTowerSetback = 4.7f;
        float x = (CityWall.OuterFace + CityWall.InnerFace) / (cityOnLeft ? -2 : 2);
        return [(GateTower, new(x, CityWall.GateTop)), (GateTower, new(x, CityWall.GateBottom - NearTowerSetback))];
    }
}
