using Harvengard.Model.Battle;

namespace Harvengard.Game.Battle;

/// <summary>How one figure of a battle looks.</summary>
internal sealed class FigureView
{
    private const float SoldierSize = 0.5f;
    private const float CatapultSize = 0.6f;
    private const float GeneralSize = 0.68f;

    private const float FlinchSeconds = 0.14f;

    /// <summary>How far above the middle of a general's name his bar is.</summary>
    private const float BarAboveName = 0.36f;

    /// <summary>Every other rank is drawn a little aside, so that a column does not hide itself.</summary>
    private const float Stagger = 0.15f;

    private readonly float size;
    private readonly Vector2 offset;

    /// <summary>Keeps a rank from moving in lockstep.</summary>
    private readonly float phase;

    private BattleSide side = null!;
    private SKColor color;
    private float flinchLeft;

    /// <param name="decor">The decoration's dice, which set its phase.</param>
    public FigureView(SoldierManager soldier, Random decor)
    {
        phase = decor.NextSingle() * 2;
        Soldier = soldier;
        size = soldier.IsGeneral ? GeneralSize : soldier.Troop == TroopType.Catapult ? CatapultSize : SoldierSize;
        bool isOddRank = MathF.Round(soldier.Position.Y / Battlefield.Spacing) % 2 != 0;
        offset = soldier.IsGeneral ? Vector2.Zero : new Vector2(isOddRank ? Stagger : -Stagger, 0);
        Dress();
    }

    public SoldierManager Soldier { get; }

    public Figure Figure { get; private set; } = null!;

    /// <summary>How far a general's name tag has slid to be clear of the others.</summary>
    public Vector2 TagShift { get; set; }

    /// <summary>How far a general is drawn from where he stands, to be seen in a knot of generals.</summary>
    public Vector2 Spread { get; set; }

    /// <summary>Whether a general's plate shows; in a knot only his banner's initial may tell him, and his bar hangs under it.</summary>
    public bool IsTagShown { get; set; } = true;

    /// <summary>Whether a general whose plate is hidden has room for his bar beneath his banner.</summary>
    public bool HasBannerBar { get; set; }

    /// <summary>Higher is farther back. A general steps out of the crowd that he stands in.</summary>
    public float Depth => Soldier.Position.Y - (Soldier.IsGeneral ? 0.25f : 0);

    private float Health => (float)Soldier.Stamina / Soldier.MaxStamina;

    private float Height => Figure.Height * size / Backdrops.Unit;

    public void Prefetch(float pixelScale) => Figure.Prefetch(pixelScale * size);

    /// <summary>
    /// Bakes first what stands in for the rest of the figure, and a general's banner, which no frame that is shown then paints.
    /// Returns whether they are ready.
    /// </summary>
    public bool PrefetchStandIns(float pixelScale) =>
        Figure.PrefetchStandIns(pixelScale * size) & (!Soldier.IsGeneral || Figures.PrefetchStandard(color, Initial, pixelScale * size, urgent: true));

    /// <summary>Bakes in the background how a general and his soldiers will look in a battle, before it has begun.</summary>
    public static void Prefetch(TJiangLing general, SKColor color, float pixelScale)
    {
        Figures.PrefetchStandard(color, general.name[..1], pixelScale * GeneralSize, urgent: false);
        GeneralOf(general, color).PrefetchAhead(pixelScale * GeneralSize);
        Figures.Troop(general.bingzhong, color).PrefetchAhead(pixelScale * (general.bingzhong == TroopType.Catapult ? CatapultSize : SoldierSize));
    }

    public void Flinch(int damage) => flinchLeft = damage > 0 ? FlinchSeconds : flinchLeft;

    public void Step()
    {
        flinchLeft = MathF.Max(flinchLeft - Motion.Step, 0);
        if (side != Soldier.Side)
            Dress();
    }

    public void DrawCorpse(in FieldCanvas field, float freshness)
    {
        float alpha = freshness * MathF.Max(freshness, 0.8f);
        field.Draw(Figure.Frame(FigureClip.Death, 1), Soldier.Position + offset, size, !Soldier.FacesRight, alpha);
    }

    public void DrawShadow(in FieldCanvas field)
    {
        if (Soldier.IsDead)
            return;
        field.Draw(Figure.Shadow, Feet(field), size);
        if (Soldier.IsGeneral)
            field.Draw(FieldSigns.GeneralsRing(color), Feet(field));
    }

    public void DrawSelection(in FieldCanvas field) =>
        field.Draw(FieldSigns.SelectionRing, Feet(field), Soldier.IsGeneral || Soldier.IsMounted ? 1.5f : 1);

    /// <param name="zones">Takes in the general's banner, which bars and values must leave clear.</param>
    public void Draw(in FieldCanvas field, float realSeconds, ClearZones zones)
    {
        const float Recoil = 0.9f;
        var feet = Feet(field);
        bool facesLeft = !Soldier.FacesRight;
        if (Soldier is { IsGeneral: true, IsDead: false })
        {
            field.DrawPart(Standard(realSeconds), feet, size, Figures.StandardTop(facesLeft), inside: false);
            zones.Add(BannerBox(feet));
            field.Note(new Box(feet.X - Height / 4, feet.Y - 0.05f, feet.X + Height / 4, feet.Y + 0.05f), Soldier.General.name, PlacardKind.Figure, this);
        }

        bool isFrozen = Soldier is { IsFrozen: true, IsDead: false };
        var flinch = new Vector2((facesLeft ? Recoil : -Recoil) * flinchLeft, 0);
        field.Draw(Pose(realSeconds), feet + flinch, size, facesLeft, tint: isFrozen ? EffectColors.Frozen : null);
        if (isFrozen)
            field.Draw(Effects.Icebound, feet);
    }

    /// <summary>
    /// The top of a living general's banner, drawn after all that flares and flies, so that who he is still reads at a skill's
    /// height; the pole under it was drawn with him.
    /// </summary>
    public void DrawBanner(in FieldCanvas field, float realSeconds)
    {
        if (Soldier is not { IsGeneral: true, IsDead: false })
            return;
        var feet = Feet(field);
        field.DrawPart(Standard(realSeconds), feet, size, Figures.StandardTop(!Soldier.FacesRight), inside: true);
        field.Note(BannerBox(feet), Initial, PlacardKind.Banner, this);
    }

    /// <summary>A soldier's bar over his head, unless it would lie on a banner or a name. Returns whether it was drawn.</summary>
    public bool DrawSoldiersLabel(in FieldCanvas field, ClearZones zones)
    {
        var bar = HealthBar.Of(color, Health);
        var at = Feet(field) + new Vector2(0, Height + 0.1f);
        var box = FieldCanvas.Footprint(bar.Bounds, at);
        if (zones.Meets(box))
            return false;
        field.Draw(bar, at);
        field.Note(box, "", PlacardKind.Bar, this);
        return true;
    }

    /// <summary>A general's plate, centred on <paramref name="at"/>, with his bar above it once he is hurt.</summary>
    /// <param name="magnify">How much larger than its own size the name is drawn, so that it reads on a small screen.</param>
    public void DrawGeneralsLabel(in FieldCanvas field, Vector2 at, float magnify)
    {
        field.Draw(FieldSigns.Name(Soldier.General.name, color), at, magnify);
        field.Note(TagBox(at, magnify), Soldier.General.name, PlacardKind.Label, this);
        if (!Soldier.ShowsHealth)
            return;
        var bar = HealthBar.Of(color, Health, isLarge: true);
        var barAt = at + new Vector2(0, BarAbove(magnify));
        field.Draw(bar, barAt);
        field.Note(FieldCanvas.Footprint(bar.Bounds, barAt), Soldier.General.name, PlacardKind.Bar, this);
    }

    /// <summary>The bar of a general whose plate is hidden, hung under his banner's cloth.</summary>
    public void DrawBannerBar(in FieldCanvas field, Vector2 feet)
    {
        var bar = HealthBar.Of(color, Health, isLarge: true, isFolded: true);
        var at = BannerBarAt(feet);
        field.Draw(bar, at);
        field.Note(FieldCanvas.Footprint(bar.Bounds, at), Initial, PlacardKind.Bar, this);
    }

    /// <summary>Where a general's tag lies when its name is centred on <paramref name="at"/>, his bar included.</summary>
    public Box TagBox(Vector2 at, float magnify)
    {
        const float BarHalfHeight = 5 / 2f + 2.4f;
        float bar = HealthBar.LargeWidth / 2;
        float half = MathF.Max(FieldSigns.NamePlateHalfWidth(Soldier.General.name) * magnify, Soldier.ShowsHealth ? bar : 0) / Backdrops.Unit;
        float plate = FieldSigns.NamePlateHalfHeight * magnify / Backdrops.Unit;
        float top = Soldier.ShowsHealth ? BarAbove(magnify) + BarHalfHeight / Backdrops.Unit : plate;
        return new Box(at.X - half, at.Y - plate, at.X + half, at.Y + top);
    }

    /// <summary>Where the cloth of a general's banner flies when he stands at <paramref name="feet"/>.</summary>
    public Box BannerBox(Vector2 feet) => FieldCanvas.Footprint(Figures.StandardCloth(!Soldier.FacesRight), feet, size);

    /// <summary>Where the bar under a general's banner lies when he stands at <paramref name="feet"/>.</summary>
    public Box BannerBarBox(Vector2 feet) => FieldCanvas.Footprint(HealthBar.Of(color, 1, isLarge: true, isFolded: true).Bounds, BannerBarAt(feet));

    /// <summary>The bar sits just above the plate, however large the plate is drawn.</summary>
    private static float BarAbove(float magnify) => BarAboveName + FieldSigns.NamePlateHalfHeight * (magnify - 1) / Backdrops.Unit;

    private Vector2 BannerBarAt(Vector2 feet)
    {
        const float BelowCloth = 0.16f;
        var cloth = BannerBox(feet);
        return new Vector2((cloth.Min.X + cloth.Max.X) / 2, cloth.Min.Y - BelowCloth);
    }

    private Sprite Standard(float realSeconds) => Figures.Standard(color, Initial, !Soldier.FacesRight, realSeconds + phase);

    /// <summary>The character on a general's banner.</summary>
    public string Initial => Soldier.General.name[..1];

    /// <summary>Where the figure stands as drawn in this frame.</summary>
    public Vector2 Feet(in FieldCanvas field) => Soldier.PositionAt(field.Blend) + offset + Spread;

    private Sprite Pose(float realSeconds)
    {
        const float Strike = Figure.StrikeMoment;
        float time = Soldier.ActivityTime;
        return Soldier.Activity switch
        {
            Activity.Walk => Figure.Loop(FigureClip.Walk, time + phase),
            Activity.Run => Figure.Loop(FigureClip.Run, time + phase),
            Activity.WindUp => Figure.Frame(FigureClip.Attack, Strike * time / BattleTuning.WindUp),
            Activity.FollowThrough => Figure.Frame(FigureClip.Attack, Strike + (1 - Strike) * time / BattleTuning.FollowThrough),
            Activity.Dying => Figure.Frame(FigureClip.Death, time / BattleTuning.Death),
            _ => Figure.Loop(FigureClip.Idle, Soldier.IsFrozen ? phase : realSeconds + phase),
        };
    }

    /// <summary>Puts on the colours of the side for which the figure fights now.</summary>
    private void Dress()
    {
        side = Soldier.Side;
        color = side.shili.color.ToSKColor();
        Figure = Soldier.IsGeneral ? GeneralOf(Soldier.General, color) : Figures.Troop(Soldier.Troop, color);
    }

    private static Figure GeneralOf(TJiangLing general, SKColor color) =>
        Figures.General(PortraitKey.Of(general), color, mounted: general.bingzhong is TroopType.Cavalry or TroopType.HorseArcher);
}
