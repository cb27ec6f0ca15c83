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
    private readonly float phase = GlobalManager.instance.decorRandom.NextSingle() * 2;

    private BattleSide side = null!;
    private SKColor color;
    private float flinchLeft;

    public FigureView(SoldierManager soldier)
    {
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

    /// <summary>Whether a general's tag shows only his initial and a short bar, for the crowd about him.</summary>
    public bool IsTagFolded { get; set; }

    /// <summary>Higher is farther back. A general steps out of the crowd that he stands in.</summary>
    public float Depth => Soldier.Position.Y - (Soldier.IsGeneral ? 0.25f : 0);

    private float Health => (float)Soldier.Stamina / Soldier.MaxStamina;

    private float Height => Figure.Height * size / Backdrops.Unit;

    public void Prefetch(float pixelScale) => Figure.Prefetch(pixelScale * size);

    /// <summary>Bakes in the background how a general and his soldiers will look in a battle, before it has begun.</summary>
    public static void Prefetch(TJiangLing general, SKColor color, float pixelScale)
    {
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

    public void Draw(in FieldCanvas field, float realSeconds)
    {
        const float Recoil = 0.9f;
        var feet = Feet(field);
        bool facesLeft = !Soldier.FacesRight;
        if (Soldier is { IsGeneral: true, IsDead: false })
            field.Draw(Figures.Standard(color, Soldier.General.name[..1], facesLeft, realSeconds + phase), feet, size);

        bool isFrozen = Soldier is { IsFrozen: true, IsDead: false };
        var flinch = new Vector2((facesLeft ? Recoil : -Recoil) * flinchLeft, 0);
        field.Draw(Pose(realSeconds), feet + flinch, size, facesLeft, tint: isFrozen ? EffectColors.Frozen : null);
        if (isFrozen)
            field.Draw(Effects.Icebound, feet);
    }

    public void DrawSoldiersLabel(in FieldCanvas field) =>
        field.Draw(HealthBar.Of(color, Health), Feet(field) + new Vector2(0, Height + 0.1f));

    /// <param name="magnify">How much larger than its own size the name is drawn, so that it reads on a small screen.</param>
    public void DrawGeneralsLabel(in FieldCanvas field, Vector2 at, float magnify)
    {
        field.Draw(FieldSigns.Name(TagText, color), at, magnify);
        if (Soldier.ShowsHealth)
            field.Draw(HealthBar.Of(color, Health, isLarge: true, isFolded: IsTagFolded), at + new Vector2(0, BarAbove(magnify)));
    }

    /// <summary>Where a general's tag lies when its name is centred on <paramref name="at"/>, folded or not.</summary>
    public Box TagBox(Vector2 at, float magnify, bool? folded = null)
    {
        const float BarHalfHeight = 5 / 2f + 2.4f;
        bool isFolded = folded ?? IsTagFolded;
        string text = isFolded ? Soldier.General.name[..1] : Soldier.General.name;
        float bar = (isFolded ? HealthBar.FoldedWidth : HealthBar.LargeWidth) / 2;
        float half = MathF.Max(FieldSigns.NamePlateHalfWidth(text) * magnify, Soldier.ShowsHealth ? bar : 0) / Backdrops.Unit;
        float plate = FieldSigns.NamePlateHalfHeight * magnify / Backdrops.Unit;
        float top = Soldier.ShowsHealth ? BarAbove(magnify) + BarHalfHeight / Backdrops.Unit : plate;
        return new Box(at.X - half, at.Y - plate, at.X + half, at.Y + top);
    }

    /// <summary>The bar sits just above the plate, however large the plate is drawn.</summary>
    private static float BarAbove(float magnify) => BarAboveName + FieldSigns.NamePlateHalfHeight * (magnify - 1) / Backdrops.Unit;

    /// <summary>What a general's tag reads: his name, or in a crowd his initial.</summary>
    public string TagText => IsTagFolded ? Soldier.General.name[..1] : Soldier.General.name;

    private Vector2 Feet(in FieldCanvas field) => Soldier.PositionAt(field.Blend) + offset + Spread;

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
