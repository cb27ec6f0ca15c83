/*
 * Checks that the portrait catalogue and the generals who use it match, and that the pictures can
 * be told apart. Faces, field figures and animation frames are drawn small by Pixels and compared
 * as strings, so two pictures count as alike only when their pixels are identical.
 */
using Harvengard.Engine.Graphics;
using Harvengard.Game.Art;
using SkiaSharp;

namespace Harvengard.Game.Tests.Art;

[Collection(nameof(PortraitTests))]
public class PortraitTests
{
    [Fact]
    public void EveryGeneralOfEveryRosterAndEveryRandomOneHasAPortrait()
    {
        var maps = GameConfig.GetJuBenMapList().Select(scenario => scenario.map).Distinct();
        var rostered = maps.SelectMany(map => GameConfig.GetDefaultJiangLingListByMapName(map)).Select(general => general.touxiang);
        var dice = new Random(1);
        // The fixed seed makes the thousand draws the same on each run. The comparison below works
        // both ways: it fails for a general without a portrait and for a portrait that neither a
        // roster nor these draws use.
        var random = Enumerable.Range(0, 1000).Select(_ => RandomGenerals.Portrait(dice, GeneralKind.Both));

        Assert.Equal(Portraits.Keys.Order(), rostered.Union(random).Order());
    }

    [Fact]
    public void NoTwoPeopleLookAlikeInAListOrInTheField()
    {
        Assert.Distinct(Portraits.Keys.Select(key => Pixels(Portraits.Face(key))));
        // All figures wear the same red, so the colour of a side cannot be what tells them apart.
        Assert.Distinct(Portraits.Keys.Select(key => Pixels(Figures.General(key, SKColors.Red).Frame(FigureClip.Idle, 0))));
    }

    [Fact]
    public void GeneralsWhoShareARecipeEachHaveAFaceOfTheirOwn()
    {
        var maps = GameConfig.GetJuBenMapList().Select(scenario => scenario.map).Distinct();
        foreach (var roster in maps.Select(GameConfig.GetDefaultJiangLingListByMapName))
        {
            // Only generals who share a touxiang with another of the same roster are compared;
            // PortraitKey.Of has to tell them apart where the bare touxiang cannot.
            var sharing = roster.GroupBy(general => general.touxiang).Where(group => group.Count() > 1).SelectMany(group => group).ToList();
            Assert.Distinct(sharing.Select(general => Pixels(Portraits.Face(PortraitKey.Of(general)))));
        }
        // A bare key must draw the same face as the key with number 0.
        Assert.Equal(Pixels(Portraits.Face("wen1")), Pixels(Portraits.Face(new PortraitKey("wen1", 0))));
    }

    [Fact]
    public void TheIdleLoopMovesInEveryFrameAndTheEyesShutOnlyBriefly()
    {
        const string Key = "liubei";
        var frames = Enumerable.Range(0, Portraits.FrameCount).Select(frame => Portraits.Card(Key, frame));
        // 3,600 ticks at 60 a second make one minute, so the range below allows the eyes to be
        // shut for 1 to 5 seconds of it.
        int shutInAMinute = Enumerable.Range(0, 3600).Count(tick => Portraits.IsBlinking(Key, tick / 60.0));

        Assert.Distinct(frames.Append(Portraits.Card(Key, blinking: true)).Select(Pixels));
        Assert.InRange(shutInAMinute, 60, 300);
    }

    /// <summary>The sprite's own pixels: a kept frame draws no stand-in for it.</summary>
    private static string Pixels(Sprite sprite)
    {
        const int Side = 48;
        using var surface = Surfaces.Create(Side, Side);
        // The flag is static and outlives this call, so it is put back in a finally block even
        // when drawing throws.
        PictureCache.IsKeepingFrames = true;
        try
        {
            sprite.DrawInside(surface.Canvas, SKRect.Create(Side, Side));
        }
        finally
        {
            PictureCache.IsKeepingFrames = false;
        }
        using var pixels = surface.PeekPixels();
        return Convert.ToBase64String(pixels.GetPixelSpan());
    }
}
