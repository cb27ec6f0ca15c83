namespace Harvengard.Game.Map;

/// <summary>Draws an army on its road: striding, fleeing as a ghost of itself, or standing under a garrison seal.</summary>
internal static class ArmyPainter
{
    /// <summary>Map units per unit of the figure, which makes the column about as wide as the square that a click picks.</summary>
    private const float Size = 1 / 110f;

    /// <summary>How far below its point, in map units, its feet are: on the near side of the road.</summary>
    private const float FootDrop = 0.12f;

    /// <summary>The column's height, in map units.</summary>
    private const float Headroom = 160 * Size;

    /// <summary>From the name's right edge to the middle of a garrison's seal.</summary>
    private const float SealGap = 13;

    private static readonly SpriteSet<SKColor> garrisonSeals = new(color => new Sprite(new SKRect(-14, -14, 14, 14), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Colors.Rgb(0x1F1613) };
        canvas.DrawCircle(0, 0, 12.5f, paint);
        (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.Stroke, 2, color);
        canvas.DrawCircle(0, 0, 12.5f, paint);
        canvas.DrawLabel("驻", 0, 0, new TextStyle(16, color.Readable()) { Bold = true });
    }));

    /// <summary>
    /// Bakes the first pose of a faction's stride or stance in the background, which stands in for the others, so that its first
    /// army does not hold up a frame.
    /// </summary>
    public static void PrefetchLead(SKCanvas canvas, in MapView view, TShiLi faction, FigureClip clip) =>
        Figures.Army(faction.color.ToSKColor()).PrefetchLead(view.Unit * Size * canvas.PixelScale(), clip);

    /// <summary>Bakes all of a faction's stride or stance in the background.</summary>
    public static void Prefetch(SKCanvas canvas, in MapView view, TShiLi faction, FigureClip clip) =>
        Figures.Army(faction.color.ToSKColor()).Prefetch(view.Unit * Size * canvas.PixelScale(), clip);

    /// <summary>Bakes its name in the background, alone on its spot, for a pan that is about to show it.</summary>
    public static void PrefetchName(BuDuiManager army, TShiLi faction, float pixelScale) =>
        NamePlaque.ForArmy(faction, army.Leader).Prefetch(pixelScale, urgent: true);

    public static void Draw(SKCanvas canvas, in MapView view, BuDuiManager army, TShiLi faction, float blend, double seconds)
    {
        var figure = Figures.Army(faction.color.ToSKColor());
        var feet = Feet(view, army, blend);
        float scale = view.Unit * Size;
        float alpha = army.budui.iszhanbai ? GameConfig.Cbantouming.a : 1;
        var frame = army.budui.isZhuFang
            ? figure.Loop(FigureClip.Idle, seconds)
            : figure.Loop(FigureClip.Walk, army.SecondsWalked * (army.budui.iszhanbai ? 2 : 1));
        figure.Shadow.Draw(canvas, feet, scale, alpha: alpha);
        frame.Draw(canvas, feet, scale, mirror: !army.FacesRight, alpha);
    }

    /// <summary>Where the middle of the bottom of its name would be, floating above the column.</summary>
    public static SKPoint NamePoint(in MapView view, BuDuiManager army, float blend) =>
        Feet(view, army, blend) - new SKPoint(0, Headroom * view.Unit);

    /// <summary>The room on the screen that its riders and flags take, from the feet up to where its name would float.</summary>
    public static SKRect ColumnBounds(in MapView view, BuDuiManager army, float blend)
    {
        var feet = Feet(view, army, blend);
        float height = Headroom * view.Unit;
        return new SKRect(feet.X - 0.6f * height, feet.Y - height, feet.X + 0.6f * height, feet.Y);
    }

    /// <summary>Its name, with the seal of a garrison beside it; <paramref name="at"/> is the middle of the name's bottom.</summary>
    public static void DrawName(SKCanvas canvas, Sprite plaque, SKPoint at, bool isGarrison, TShiLi faction)
    {
        at.Y -= plaque.Bounds.Height;
        plaque.Draw(canvas, at);
        if (isGarrison)
            garrisonSeals[faction.color.ToSKColor()].Draw(canvas, at + new SKPoint(plaque.Bounds.Right + SealGap, plaque.Bounds.MidY));
    }

    /// <summary>The room that its name takes about the middle of its bottom, seal included.</summary>
    public static SKRect NameBounds(Sprite plaque, bool isGarrison)
    {
        var bounds = plaque.Bounds;
        bounds.Offset(0, -bounds.Height);
        return isGarrison ? bounds with { Right = bounds.Right + 2 * SealGap } : bounds;
    }

    /// <summary>Whether a point of the screen lies on its name, or on the riders and flags below that.</summary>
    public static bool Covers(SKPoint point, in MapView view, BuDuiManager army, TShiLi faction)
    {
        var plaque = NamePlaque.ForArmy(faction, army.Leader);
        var downToFeet = plaque.Bounds with { Bottom = plaque.Bounds.Height + Headroom * view.Unit };
        return downToFeet.Contains(point - PlaquePoint(view, army, plaque, blend: 1));
    }

    private static SKPoint PlaquePoint(in MapView view, BuDuiManager army, Sprite plaque, float blend) =>
        Feet(view, army, blend) - new SKPoint(0, Headroom * view.Unit + plaque.Bounds.Height);

    private static SKPoint Feet(in MapView view, BuDuiManager army, float blend) =>
        view.ToScreen(army.PositionAt(blend) - new Vector2(0, FootDrop));
}
