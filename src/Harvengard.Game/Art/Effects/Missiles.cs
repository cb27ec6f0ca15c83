/*
 * Builds the catalogue of projectiles once, when the type is initialised, and shares each one
 * through a static property. A projectile joins a painted Motif, drawn with its head towards
 * negative y, to numbers and a trail colour. Variants for the two sides come from one helper with
 * other colours: Dart for plain arrows, FallingStar for meteors, Lance for spears of light.
 * Hammer, bombs and stones also set Spin, which the arrows leave alone.
 */
using static Harvengard.Game.Art.EffectColors;
using static Harvengard.Game.Art.Motifs;
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>Everything that is shot, thrown or falls from the sky.</summary>
public static class Missiles
{
    /// <summary>
    /// Must stay above the properties: static initialisers run in textual order, so an Arrow built
    /// before this line would get the default, fully transparent colour.
    /// </summary>
    private static readonly SKColor Slipstream = SKColors.White.Faded(0.55f);

    public static Missile Arrow { get; } = new(Dart(Vermilion), 22, Slipstream, 0.06f);

    public static Missile EnemyArrow { get; } = new(Dart(Azurite), 22, Slipstream, 0.06f);

    public static Missile FireArrow { get; } = new(Dart(Ember) + Fire.At(0, -7, 0.27f, 180), 22, Flame.Faded(0.7f), 0.09f);

    /// <summary>
    /// Motifs.Arrow has to be qualified, because inside this class the bare name Arrow means the
    /// Missile property above; Motifs.Rocket needs it for the same reason.
    /// </summary>
    public static Missile IceArrow { get; } =
        new(Aura(Ice).At(0, -8, 0.6f) + Motifs.Arrow(Frost, Ice).Scaled(0.62f), 30, Ice.Faded(0.7f), 0.2f);

    public static Missile MoonArrow { get; } =
        new(Aura(Indigo).At(0, -14, 1.2f) + Moon.At(0, -14, 0.95f, 90) + Motifs.Arrow(Steel, White).Scaled(0.9f), 58, Moonlight, 0.26f);

    public static Missile StormArrow { get; } =
        new(Dart(Gold).At(13, 20).Paired() + Aura(Flame).At(0, -12, 0.4f) + Motifs.Arrow(PaleGold, Gold).Scaled(0.7f), 42,
            PaleGold.Faded(0.8f), 0.14f);

    public static Missile Hammer { get; } = new(Mallet.Scaled(0.36f), 16, Slipstream, 0.1f) { Spin = 3 };

    public static Missile FireBomb { get; } = new(Bomb.Scaled(0.3f), 16, Flame.Faded(0.55f), 0.12f) { Spin = 1.5f };

    public static Missile Stone { get; } = new(Boulder.Scaled(0.62f), 18, Slipstream, 0.28f) { Spin = 1 };

    public static Missile Splinter { get; } = new(Boulder.Scaled(0.36f), 12, Slipstream, 0.12f) { Spin = 2 };

    public static Missile Rocket { get; } = new(Aura(Flame).At(0, 24, 0.7f) + Motifs.Rocket.Scaled(0.85f), 48, White.Faded(0.75f), 0.34f);

    public static Missile Meteor { get; } = FallingStar(Ember, Flame);

    public static Missile EnemyMeteor { get; } = FallingStar(Crimson, Ember);

    public static Missile SpearLight { get; } = Lance(Ice);

    public static Missile EnemySpearLight { get; } = Lance(Amber);

    private static Motif Dart(SKColor feather) => new(ink =>
    {
        // The pale line goes down first and is wider, so 0.95 of it shows on each side of the 1.7
        // shaft and keeps the arrow visible on dark ground.
        ink.Line("0,-11 0,14", 3.6f, White.Faded(0.6f));
        ink.Line("0,-11 0,14", 1.7f);
        ink.Fill("=#0,-18 3,-10 0,-10", Ink);
        ink.Fill("=#0,8 3.2,12 3.2,17 0,14", feather);
    });

    private static Missile FallingStar(SKColor outer, SKColor inner) =>
        new(Aura(inner).Scaled(1.5f) + Blaze(outer, inner).At(0, 17, 1.45f, 180) + Boulder.At(0, -3, 1.05f), 64, inner.Faded(0.65f), 0.7f);

    private static Missile Lance(SKColor light) => new(new Motif(ink =>
    {
        // Painted from the outside in: the white core, 8 wide, must come last or the coloured
        // ribbon, 17 wide, would cover it.
        ink.Glow(0, 0, 30, 70, light.Faded(0.8f));
        ink.BothSides(() => ink.Stroke("0,-58 18,-24 27,30", 7, light.Lighter(0.4f), 0.3f));
        ink.Ribbon("0,-66 0,0 0,68", 17, light, 0.22f);
        ink.Stroke("0,-62 0,0 0,52", 8, SKColors.White, 0.22f);
    }), 72, light.Faded(0.6f), 0.5f);
}
