namespace Harvengard.Game.Map;

/// <summary>A city as it stands on the map: walls, its owner's banner and its name.</summary>
internal sealed class CityPiece(StrategicMap map, TCity city)
{
    /// <summary>A little under the terrain's scale, which keeps the walls close to the square that a click picks.</summary>
    private const float Size = 0.8f / MapArt.PerMapUnit;

    private (int Owner, Sprite Plaque, Sprite? Banner)? dress;

    public TCity City => city;

    /// <summary>Looked up anew only when the city has changed hands.</summary>
    private (int Owner, Sprite Plaque, Sprite? Banner) Dress =>
        dress?.Owner == city.shili ? dress.Value : (dress = DressFor(map.Faction(city.shili))).Value;

    public void DrawHighlight(SKCanvas canvas, in MapView view) =>
        MapArt.CityHighlight(city.level).Draw(canvas, view.ToScreen(city.Position), view.Unit * Size);

    public void DrawHoverRing(SKCanvas canvas, in MapView view) =>
        MapArt.CityHoverRing(city.level).Draw(canvas, view.ToScreen(city.Position), view.Unit * Size);

    public void Draw(SKCanvas canvas, in MapView view)
    {
        var at = view.ToScreen(city.Position);
        float scale = view.Unit * Size;
        var pole = MapArt.BannerFoot(city.level);
        Dress.Banner?.Draw(canvas, at + new SKPoint(pole.X * scale, pole.Y * scale), scale);
        MapArt.City(city.level).Draw(canvas, at, scale);
    }

    /// <summary>
    /// Bakes its walls, banner and name in the background, for a pan that is about to show it: as urgently as what is on the
    /// screen, since a missing piece holds up a frame, where a missing tile only shows coarsely.
    /// </summary>
    public void Prefetch(in MapView view, float pixelScale)
    {
        float scale = view.Unit * Size * pixelScale;
        Dress.Banner?.Prefetch(scale, urgent: true);
        MapArt.City(city.level).Prefetch(scale, urgent: true);
        Dress.Plaque.Prefetch(pixelScale, urgent: true);
    }

    public void DrawName(SKCanvas canvas, in MapView view) => Dress.Plaque.Draw(canvas, PlaquePoint(view));

    /// <summary>The room on the screen that its name takes.</summary>
    public SKRect NameBounds(in MapView view)
    {
        var bounds = Dress.Plaque.Bounds;
        bounds.Offset(PlaquePoint(view));
        return bounds;
    }

    /// <summary>The room on the screen that its walls take.</summary>
    public SKRect WallBounds(in MapView view)
    {
        var bounds = MapArt.City(city.level).Bounds;
        float scale = view.Unit * Size;
        var at = view.ToScreen(city.Position);
        return new SKRect(at.X + bounds.Left * scale, at.Y + bounds.Top * scale, at.X + bounds.Right * scale, at.Y + bounds.Bottom * scale);
    }

    /// <summary>Whether a point of the screen lies on its walls or its name.</summary>
    public bool Covers(SKPoint point, in MapView view)
    {
        const float ShadowShare = 0.12f;
        var fromCentre = point - view.ToScreen(city.Position);
        var bounds = MapArt.City(city.level).Bounds;
        float scale = view.Unit * Size;
        return bounds.Inset(bounds.Width * ShadowShare, 0).Contains(fromCentre.X / scale, fromCentre.Y / scale)
            || Dress.Plaque.Bounds.Contains(point - PlaquePoint(view));
    }

    private SKPoint PlaquePoint(in MapView view) =>
        view.ToScreen(city.Position) + new SKPoint(0, MapArt.CityFoot(city.level) * view.Unit * Size + 2);

    private (int, Sprite, Sprite?) DressFor(TShiLi owner)
    {
        var banner = owner.id == GameConfig.Nobody ? null : MapArt.Banner(owner.color.ToSKColor(), owner.name[..1]);
        return (owner.id, NamePlaque.ForCity(owner, city), banner);
    }
}
