namespace Harvengard.Game.Battle;

/// <summary>The rings, names and ribbons that mark things out on a battlefield.</summary>
internal static class FieldSigns
{
    private static readonly SpriteSet<SKColor> rings = new(color => EffectBrushes.Picture(new(-40, -20, 40, 20), ink =>
    {
        using var _ = ink.Stretched(1, 0.55f);
        ink.Pool(34, color.Faded(0.5f));
        ink.Halo(33, 4.5f, color);
    }));

    /// <summary>The size of the text of names and ribbons, in sprite units.</summary>
    public const float TextSize = 19;

    private static readonly TextStyle NameStyle = Theme.Overlay with { Size = TextSize };

    private static readonly SpriteSet<(string Text, SKColor Color)> names = new(name =>
        Sign(name.Text, NameStyle, (ink, half) =>
        {
            half = NamePlateHalfWidth(half);
            var plate = Contour.Box(-half, -NamePlateHalfHeight, 2 * half, 2 * NamePlateHalfHeight, 4);
            ink.Fill(plate, name.Color.Darker(0.62f).Faded(0.88f));
            ink.Line(plate.Edge, 1.2f, name.Color.Lighter(0.2f));
        }));

    private static readonly SpriteSet<(string Text, SKColor Color)> ribbons = new(ribbon => Sign(ribbon.Text, Theme.Overlay, (ink, half) =>
    {
        float edge = half + 8, tip = half + 20;
        var plate = new Contour([new(-tip, 0), new(-edge, -15), new(edge, -15), new(tip, 0), new(edge, 15), new(-edge, 15)]);
        ink.Line(plate.Edge, 4.5f);
        ink.Wash(plate, -15, 15, ribbon.Color.Darker(0.15f), ribbon.Color.Darker(0.5f));
        ink.Line(plate.Edge, 1.6f, Theme.Highlight);
    }));

    private static readonly TextStyle PlaqueStyle = Theme.Name with { Color = Theme.Highlight };

    private static readonly SpriteSet<string> plaques = new(name => Sign(name, PlaqueStyle, (ink, half) =>
    {
        var board = Contour.Box(-half - 9, -14, 2 * half + 18, 28);
        ink.Shape(board, Theme.LacquerLight, shade: 0);
        ink.Line(Contour.Box(-half - 6.5f, -11.5f, 2 * half + 13, 23).Edge, 1.2f, Theme.Gold);
    }));

    public static Sprite SelectionRing { get; } = EffectBrushes.Picture(new(-32, -16, 32, 16), ink =>
    {
        using var _ = ink.Stretched(1, 0.7f);
        ink.Pool(30, EffectColors.Radiance);
        ink.Halo(22, 5, EffectColors.Amber);
    });

    public static Sprite GeneralsRing(SKColor color) => rings[color];

    /// <summary>Half the height of a name's plate, in sprite units.</summary>
    public const float NamePlateHalfHeight = 11.5f;

    public static Sprite Name(string name, SKColor color) => names[(name, color)];

    /// <summary>Half the width of a name's plate, in sprite units.</summary>
    public static float NamePlateHalfWidth(string name) => NamePlateHalfWidth(Text.Width(name, NameStyle) / 2);

    /// <summary>The ribbon that names a skill as it is fired.</summary>
    public static Sprite Proclamation(string text, SKColor color) => ribbons[(text, color)];

    /// <summary>Where a skill's ribbon lies when it is centred on <paramref name="at"/>.</summary>
    public static Box ProclamationBox(string text, Vector2 at, float magnify)
    {
        var half = new Vector2(Text.Width(text, Theme.Overlay) / 2 + 20, 15) * magnify / Backdrops.Unit;
        return new Box(at - half, at + half);
    }

    public static Sprite GatePlaque(string cityName) => plaques[cityName];

    /// <summary>Where the city's board lies when it hangs at <paramref name="at"/>.</summary>
    public static Box GatePlaqueBox(string cityName, Vector2 at)
    {
        float half = Text.Width(cityName, PlaqueStyle) / 2 + 9;
        return FieldCanvas.Footprint(new SKRect(-half, -14, half, 14), at);
    }

    private static float NamePlateHalfWidth(float textHalf) => MathF.Max(textHalf + 6, 16);

    /// <summary>A centred text on a ground that is painted for half its width.</summary>
    private static Sprite Sign(string text, TextStyle style, Action<InkBrush, float> ground)
    {
        float half = Text.Width(text, style) / 2;
        return EffectBrushes.Picture(new(-half - 26, -20, half + 26, 20), ink =>
        {
            ground(ink, half);
            ink.Canvas.DrawLabel(text, 0, 0, style);
        });
    }
}
