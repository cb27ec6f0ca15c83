/*
 * Checks the drawn figures: how a clip's phase picks a frame, how far a weapon reaches, and
 * whether each sprite's bounds hold its whole picture. The last two rest on Covered, which paints
 * a sprite onto a larger surface and measures the touched pixels. Frames are compared by
 * reference, so equal phases must return the very same Sprite.
 */
using Harvengard.Engine.Graphics;
using Harvengard.Game.Art;
using SkiaSharp;

namespace Harvengard.Game.Tests.Art;

// Shares nothing with the run, so it runs beside the tests that take turns on it.
[Collection(nameof(FigureTests))]
public class FigureTests
{
    private static readonly SKColor Faction = SKColors.Red;

    [Fact]
    public void LoopsWrapWhileAttackAndDeathStopOnTheirLastFrame()
    {
        var figure = Figures.Troop(TroopType.Swordsman, Faction);

        // Walking keeps only the fraction of the phase, so 7.3 is 0.3 and -0.2 is 0.8. Death and
        // attack are clamped instead: 5 gives the last frame and -1 the first.
        Assert.Same(figure.Frame(FigureClip.Walk, 0.3f), figure.Frame(FigureClip.Walk, 7.3f));
        Assert.Same(figure.Frame(FigureClip.Walk, 0.8f), figure.Frame(FigureClip.Walk, -0.2f));
        Assert.Same(figure.Frame(FigureClip.Death, 0.99f), figure.Frame(FigureClip.Death, 5));
        Assert.Same(figure.Frame(FigureClip.Attack, 0), figure.Frame(FigureClip.Attack, -1));
    }

    [Theory]
    [InlineData(TroopType.Swordsman)]
    [InlineData(TroopType.Halberd)]
    [InlineData(TroopType.HeavyArmour)]
    [InlineData(TroopType.Cavalry)]
    public void TheWeaponShootsForwardAtTheStrikeMoment(int type)
    {
        var figure = Figures.Troop(type, Faction);
        float Reach(float phase) => Covered(figure.Frame(FigureClip.Attack, phase)).Right;

        // A hundredth of a phase before the strike the weapon is still back, so the right edge
        // must jump by more than 20 units between the two frames.
        Assert.True(Reach(Figure.StrikeMoment) > Reach(Figure.StrikeMoment - 0.01f) + 20);
    }

    [Fact]
    public void NoPoseIsCutOffByItsBounds()
    {
        Figure[] figures =
        [
            .. Enumerable.Range(1, TroopType.Count).Select(type => Figures.Troop(type, Faction)),
            Figures.General("guanyu", Faction, mounted: true),
            Figures.General("lvbu", Faction, mounted: true),
            Figures.Army(Faction),
            Figures.Captive(-1),
        ];
        // Phases 0 to 0.9 in tenths are taken from each clip, and the name tells which pose
        // failed.
        var frames =
            from figure in figures.Index()
            from clip in Enum.GetValues<FigureClip>()
            from tenth in Enumerable.Range(0, 10)
            select (Name: $"figure {figure.Index}, {clip} {tenth}", Sprite: figure.Item.Frame(clip, tenth / 10f));

        Assert.All(frames, frame => Assert.True(frame.Sprite.Bounds.Contains(Covered(frame.Sprite)), frame.Name));
    }

    /// <summary>What a sprite's painter touches, also outside its bounds.</summary>
    private static SKRect Covered(Sprite sprite)
    {
        // 150 pixels at four units each span 600 units with the origin in the middle, so a sprite
        // is measured up to 300 units to each side.
        const int Half = 75;
        const float UnitsPerPixel = 4;
        using var surface = Surfaces.Create(Half * 2, Half * 2);
        surface.Canvas.Translate(Half, Half);
        surface.Canvas.Scale(1 / UnitsPerPixel);
        sprite.Paint(surface.Canvas);
        using var image = surface.Snapshot();
        SKRect pixels = image.CoveredArea();
        // Undoes the transform in reverse: first the shift in pixels, then the scale back to
        // units.
        return SKMatrix.CreateScale(UnitsPerPixel, UnitsPerPixel).MapRect(pixels.Moved(-Half, -Half));
    }
}
