using System.Numerics;
using Harvengard.Engine.Graphics;
using Harvengard.Game.Art;
using Harvengard.Game.Map;
using SkiaSharp;

namespace Harvengard.Game.Tests.Map;

/// <summary>
/// What the map is about to show is baked in the background before it comes into view, so that no frame paints it on its own
/// thread. Each test draws at a zoom that nothing else draws at, so that only its own painter can have asked for those pictures.
/// </summary>
public sealed class MapPainterTests : MapScene
{
    /// <summary>The walls' scale for a zoom, in pixels per unit of their picture, as the painter draws them at 1600x900.</summary>
    private const float WallsPerUnit = 0.8f / MapArt.PerMapUnit;

    private static readonly SKRect Screen = SKRect.Create(1600, 900);

    [Fact]
    public void TheWallsJustPastTheEdgeOfTheScreenAreBakedBeforeAPanShowsThem()
    {
        const float Unit = 23.7f;
        var city = Empty;
        // A tenth of the screen's height past its right edge: further than the pieces that are drawn reach, nearer than a short pan.
        var view = new MapView(Screen, city.Position - new Vector2((Screen.Width / 2 + Screen.Height / 10) / Unit + 4, 0), Unit);
        var others = Data.cityList.Where(other => other != city && other.level == city.level);
        Assert.DoesNotContain(others, other => view.Shows(other.Position, reach: 8));

        Draw(view, frames: 2).Dispose();

        Assert.True(MapArt.City(city.level).Prefetch(Unit * WallsPerUnit));
    }

    [Fact]
    public void AGarrisonsStandingPoseIsBakedWithTheStrides()
    {
        const float Unit = 31.3f;
        var garrison = March(generals: 1);
        garrison.isZhuFang = true;

        Draw(new MapView(Screen, Home.Position, Unit), frames: 2).Dispose();

        var figure = Figures.Army(Game.Map.Faction(Player).color.ToSKColor());
        Assert.True(figure.PrefetchLead(Unit / 110, FigureClip.Idle));
    }

    [Fact]
    public void TheLandComesBackAsItWasOnceAnotherSceneHasLetItsTilesGo()
    {
        var view = new MapView(Screen, Home.Position, 26.3f);
        using var before = Draw(view, frames: 1);
        PictureCache.EndFrame();

        Game.Load(SceneNames.NeiZheng).Load(SceneNames.MainGame);

        using var after = Draw(view, frames: 1);
        Assert.True(before.PeekPixels().GetPixelSpan<byte>().SequenceEqual(after.PeekPixels().GetPixelSpan<byte>()));
    }

    /// <summary>Frames of a new painter, at one view, once its land is laid out; then what they asked for is painted.</summary>
    /// <returns>The last frame.</returns>
    private SKImage Draw(MapView view, int frames)
    {
        var painter = new MapPainter(Game.Map, new Random(1));
        using var surface = Surfaces.Create((int)Screen.Width, (int)Screen.Height, opaque: true);
        for (int tries = 0; !painter.Prefetch(surface.Canvas, view); tries++)
        {
            Assert.InRange(tries, 0, 10);
            Bakery.WaitUntilIdle();
        }
        for (int frame = 0; frame < frames; frame++)
        {
            painter.Draw(surface.Canvas, view, blend: 0, seconds: 0);
            painter.PrefetchAhead(surface.Canvas, view);
        }
        Bakery.WaitUntilIdle();
        return surface.Snapshot();
    }
}
