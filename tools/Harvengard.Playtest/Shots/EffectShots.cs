/*
 * Draws the effects as contact sheets, with several moments of each side by side. Sheet multiplies
 * every flipbook by the moments and captions each picture with its time in seconds. Still then
 * paints one such moment around a standing soldier. The flipbooks are fetched only when a sheet is
 * rendered.
 */
using Harvengard.Game.Art;

namespace Harvengard.Playtest.Shots;

/// <summary>Contact sheets of the effects, each at a few moments of its run.</summary>
internal static class EffectShots
{
    /// <summary>
    /// Shares of an effect's whole run, not seconds: 0.2 of a run of 2 seconds is captioned "0.40
    /// s".
    /// </summary>
    private static readonly float[] Moments = [0.2f, 0.42f, 0.65f];

    public static IEnumerable<Shot> All =>
    [
        Sheet("effects-attacks", new(-130, -280, 130, 90), () =>
        [
            Effects.FlameRing, Effects.HalberdStrike, Effects.Roar, Effects.SwordDance, Effects.IceSpikes, Effects.TaiJiBurst,
            Effects.Flood,
            Effects.Thunder, Effects.SwordRain, Effects.MeteorBlast, Effects.MissileBlast, Effects.GroundCrack,
        ]),
        Sheet("effects-charms", new(-130, -160, 130, 90), () =>
        [
            Effects.Temper, Effects.Haste, Effects.GoldenShield, Effects.Teleport, Effects.Revival, Effects.Prison, Effects.Persuasion,
            Effects.Defection, Effects.Heal, Effects.GreatHeal, Effects.Ward, Effects.PeonyBloom, Effects.Smitten, Effects.Ambush,
            Effects.Seal,
            Effects.Critical, Effects.Charge, Effects.Explosion,
        ]),
        Sheet("effects-invocations", new(-130, -220, 130, 90), () =>
            [Effects.CallToArms, Effects.CallOfWind, Effects.CallOfSouls, Effects.CallToRally, Effects.CallOfWards, Effects.CallOfGates]),
    ];

    /// <summary>
    /// A view of 260 by 370 gets a cell of 208 by 296. With three moments to an effect, the nine
    /// columns hold three effects in a row, and no effect is split between rows.
    /// </summary>
    private static Shot Sheet(string name, SKRect view, Func<Flipbook[]> books) =>
        ContactSheet.Of(name, new((int)(view.Width * 0.8f), (int)(view.Height * 0.8f)), 3 * Moments.Length, ContactSheet.Silk, () =>
            books().SelectMany(book => Moments.Select(moment => moment * book.Seconds), (book, seconds) =>
                ($"{seconds:F2} s", Still(book, seconds, view))));

    private static Sprite Still(Flipbook book, float seconds, SKRect view) => new(view, canvas =>
    {
        // The order gives depth: the ground layer lies under the soldier and the air layer covers
        // him. Either may be null at a given moment and is then left out. His feet are at the
        // origin, so the view reaches mostly into negative y.
        book.Ground(seconds)?.Draw(canvas, default);
        Figures.Troop(TroopType.Swordsman, Pigment.Azurite).Still.Draw(canvas, default, 0.5f);
        book.Air(seconds)?.Draw(canvas, default);
    });
}
