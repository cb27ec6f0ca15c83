using Harvengard.Model.Battle;
using Harvengard.Model.CityDefence;

namespace Harvengard.Game.CityDefence;

/// <summary>Draws the field before the wall: the troops, everything in flight, and what the world says has happened.</summary>
internal sealed class DefencePainter
{
    /// <summary>How far above the ground an arrow flies.</summary>
    private static readonly Vector2 ChestHeight = new(0, 0.7f);

    /// <summary>The wall glows at these points when it is mended; the gain floats up from the first.</summary>
    private static readonly Vector2[] MendedSpots = [new(-10.7f, 4), new(-10.7f, 2), new(-10.7f, 0), new(-10.7f, -2), new(-10.7f, -4)];

    private readonly WallDefence world;
    private readonly TroopPainter troops;
    private readonly EffectLayer effects = new();
    private CFSkill001Manager? shownTrap;
    private float prefetchedScale;
    private bool areTroopsReady;
    private bool areEffectsReady;

    public DefencePainter(WallDefence world)
    {
        this.world = world;
        troops = new TroopPainter(world);
        world.Marked += (mark, position, size) => effects.Play(BookOf(mark), position, size);
        world.Repaired += ShowRepair;
    }

    public void Step()
    {
        if (world.Trap is { } trap && trap != shownTrap)
            effects.Loop(Effects.Prison, shownTrap = trap, () => world.Trap == trap);
        effects.Advance(Motion.Step);
    }

    /// <param name="aim">Where the waiting skill would land.</param>
    public void Draw(in FieldCanvas field, float seconds, Vector2? aim)
    {
        field.Draw(Backdrops.DefenceField, Vector2.Zero);
        Prefetch(field.Scale * field.Canvas.PixelScale());
        effects.DrawGround(field);
        troops.DrawFigures(field, seconds);
        troops.DrawBadges(field, seconds);
        effects.DrawAir(field);
        DrawMissiles(field);
        if (aim is { } point)
            DrawAim(field, point);
        effects.DrawTips(field);
    }

    private static Flipbook BookOf(DefenceMark mark) => mark switch
    {
        DefenceMark.WeaponHit => Effects.WeaponHit,
        DefenceMark.SkillHit => Effects.SkillHit,
        DefenceMark.FieryHit => Effects.FieryHit,
        DefenceMark.Explosion => Effects.Explosion,
        DefenceMark.MeteorBlast => Effects.MeteorBlast,
        DefenceMark.IceSpike => Effects.IceSpikes,
        DefenceMark.GroundCrack => Effects.GroundCrack,
        _ => Effects.Thunder,
    };

    private static void DrawArea(in FieldCanvas field, Vector2 centre, Vector2 reach, float rounding)
    {
        var area = Geometry.Around(field.ToCanvas(centre), 2 * reach.X * field.Unit, 2 * reach.Y * field.Unit);
        field.Canvas.FillRounded(area, rounding * field.Unit, EffectColors.Ember.Faded(0.16f));
        field.Canvas.StrokeRounded(area, rounding * field.Unit, EffectColors.Ember, 2);
    }

    private void Prefetch(float pixelScale)
    {
        if (pixelScale != prefetchedScale)
            (prefetchedScale, areTroopsReady, areEffectsReady) = (pixelScale, false, false);

        // Asked again each frame until all are baked. The curtain waits for every pose, which a wave shows within seconds, and for
        // every mark that the first shots and skills leave: a picture painted in a frame of a thousand enemies, or stood in for
        // by another size, would cost that frame and the next ones, and one left to the painters took a core from the first seconds.
        areEffectsReady = areEffectsReady || PrefetchEffects(pixelScale);
        areTroopsReady = areTroopsReady || troops.Prefetch(pixelScale);
        PictureCache.FrameIsIncomplete |= !areTroopsReady || !areEffectsReady;
    }

    private static bool PrefetchEffects(float pixelScale)
    {
        bool ready = true;
        foreach (var book in Enum.GetValues<DefenceMark>().Select(BookOf).Concat([Effects.Prison, Effects.Heal, Effects.Stun]))
            ready &= book.Prefetch(pixelScale, urgent: true);
        return ready;
    }

    private void ShowRepair(CFSoliderManager mender, int hitPoints)
    {
        foreach (var spot in MendedSpots.Append(mender.Position))
            effects.Play(Effects.Heal, spot);
        effects.Tip($"+ {hitPoints}", GameConfig.Cgreen.ToSKColor(), MendedSpots[0]);
    }

    private void DrawMissiles(in FieldCanvas field)
    {
        foreach (var shot in world.EnemyShots.Flying)
        {
            if (shot.bingzhong == TroopType.Archer)
                field.Draw(Missiles.EnemyArrow, shot.Flight, loft: 0.08f);
            else
                field.Draw(shot.bingzhong == TroopType.Hammer ? Missiles.Hammer : Missiles.FireBomb, shot.Flight);
        }
        foreach (var bomb in world.FireBombs.Flying)
            field.Draw(Missiles.FireBomb, bomb.Flight);
        foreach (var stone in world.Stones.Flying)
            field.Draw(stone.IsSplinter ? Missiles.Splinter : Missiles.Stone, stone.Flight);
        foreach (var effect in world.Effects)
        {
            var at = effect.PositionAt(field.Blend);
            if (effect is CFGongJianManager arrow)
                field.Draw(arrow.IsIce ? Missiles.IceArrow : Missiles.Arrow, at + ChestHeight, arrow.lastPosition - at, trail: 1.1f);
            else if (effect is CFSkill002Manager)
                field.Draw(Missiles.Meteor, at, -Vector2.UnitY, trail: 2.5f);
        }
    }

    private void DrawAim(in FieldCanvas field, Vector2 point)
    {
        if (world.Aiming?.Definition.Skill == SkillId.Prison)
        {
            DrawArea(field, point, Prison.HalfSize, rounding: 0.1f);
            return;
        }
        foreach (var offset in CFSkill002Manager.Pattern)
            DrawArea(field, point + offset, new Vector2(MeteorFall.Reach), MeteorFall.Reach);
    }
}
