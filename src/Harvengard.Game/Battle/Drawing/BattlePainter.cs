using Harvengard.Model.Battle;

namespace Harvengard.Game.Battle;

/// <summary>Draws a battlefield: the ground, the figures from back to front, and all that flies and flares above them.</summary>
public sealed class BattlePainter
{
    private const float SecondsBetweenClouds = 3;

    /// <summary>How far above the far tower's foot the city's name hangs: on its upper storey, above the banners in the gateway.</summary>
    private const float OverTheGate = 3.45f;

    /// <summary>Brings the clouds from the far end of the ground up among the mountains.</summary>
    private static readonly Vector2 CloudLift = new(0, 1.8f);

    private readonly Battlefield battle;
    private readonly Sprite backdrop;
    private readonly (Sprite Sprite, Vector2 Foot)[] towers;

    /// <summary>The city's name over its gate, drawn above the troops and all that flares among them.</summary>
    private readonly (Sprite Sprite, Vector2 At, Box Box)? plaque;

    /// <summary>Where this frame's banners and plates are, which the bars and values leave clear.</summary>
    private readonly ClearZones zones = new();
    private readonly CloudLayer clouds;
    private readonly Crowd crowd;
    private readonly Spectacle spectacle;
    private readonly MissileView missiles;
    private readonly Proclamations proclamations;
    private float prefetchedScale;
    private bool isSpectacleReady;

    /// <param name="decor">The decoration's dice: clouds, the figures' phases, mirrored skills.</param>
    public BattlePainter(Battlefield battle, Random decor)
    {
        this.battle = battle;
        clouds = new CloudLayer(decor, SecondsBetweenClouds);
        backdrop = battle.Wall is { } wall ? Backdrops.CityField(wall.IsOnLeft) : Backdrops.OpenField(battle.Landscape);
        towers = battle.Wall is null ? [] : Backdrops.GateTowers(battle.Wall.IsOnLeft);
        crowd = new Crowd(battle, zones, decor);
        spectacle = new Spectacle(battle, zones, decor);
        missiles = new MissileView(battle);
        proclamations = new Proclamations(battle, zones);
        if (battle.Wall is not null && battle.City is { name: var city })
        {
            var at = towers[0].Foot + new Vector2(0, OverTheGate);
            plaque = (FieldSigns.GatePlaque(city), at, FieldSigns.GatePlaqueBox(city, at));
            crowd.Avoid(plaque.Value.Box);
        }
    }

    /// <summary>To follow each step of the battle. After its end only what flies and flares goes on.</summary>
    /// <param name="focus">The general chosen or pointed at, whose name is shown whole.</param>
    public void Step(SoldierManager? focus)
    {
        if (battle.isEnd)
        {
            crowd.Hold(focus);
        }
        else
        {
            clouds.Step();
            crowd.Step(focus);
            proclamations.Step();
        }
        spectacle.Step();
        missiles.Step();
    }

    /// <summary>To follow each step in which the battle waits.</summary>
    public void Hold(SoldierManager? focus) => crowd.Hold(focus);

    /// <param name="realSeconds">Keeps the armies breathing while the battle waits for the player.</param>
    public void Draw(in FieldCanvas field, float realSeconds)
    {
        bool isPainted = backdrop.Draw(field.Canvas, field.Origin, field.Scale);
        crowd.Muster();
        Prefetch(field.Scale * field.Canvas.PixelScale());
        CloudManager.Prefetch(field.Unit * field.Canvas.PixelScale(), urgent: true);
        if (!isPainted)
        {
            field.Canvas.Clear(Pigment.Silk);
            return;
        }

        clouds.Draw(field.Canvas, field.ToCanvas(CloudLift), field.Unit, field.Blend);
        crowd.DrawFallen(field);
        spectacle.Layer.DrawGround(field);
        crowd.DrawShadows(field);
        foreach (var figure in battle.Orders.selectyuanquanlist)
            crowd.ViewOf(figure).DrawSelection(field);
        zones.Clear();
        crowd.DrawStanding(field, towers, realSeconds);
        crowd.ReserveGeneralsLabels(field);
        if (plaque is { } gate)
            zones.Add(gate.Box);
        crowd.DrawSoldiersLabels(field);
        using (Placards.Covering())
        {
            spectacle.Layer.DrawAir(field);
            missiles.Draw(field);
        }
        crowd.DrawBanners(field, realSeconds);
        if (plaque is { } city)
        {
            field.Draw(city.Sprite, city.At);
            field.Note(city.Box, battle.City!.name, PlacardKind.Label);
        }
        spectacle.Layer.DrawTips(field);
        crowd.DrawGeneralsLabels(field);
        proclamations.Draw(field);
    }

    private void Prefetch(float pixelScale)
    {
        // The curtain waits for what stands in for the figures' poses: without it a fall, or a figure with nothing baked yet, was
        // painted on the frame's thread, 5-25 ms a time in a battle's first seconds at 2560x1440. The formation bakes them ahead.
        PictureCache.FrameIsIncomplete |= !crowd.Prefetch(pixelScale);
        if (pixelScale != prefetchedScale)
            (prefetchedScale, isSpectacleReady) = (pixelScale, false);

        // Asked again each frame until all are baked, so that they stay first in the queue. The curtain does not wait for them:
        // the formation has had them baking, and where the cache cannot keep them all, waiting would cost every visit.
        isSpectacleReady = isSpectacleReady || spectacle.Prefetch(pixelScale);
    }
}
