using Harvengard.Model.Battle;

namespace Harvengard.Game.Battle;

/// <summary>Turns what a battle announces into effects, floating values and missiles.</summary>
internal sealed class Spectacle
{
    private static readonly Vector2 Chest = new(0, 0.6f);
    private static readonly Vector2 OverHead = new(0, 1.7f);
    private static readonly Vector2 Saddle = new(0, 0.4f);

    private readonly Battlefield battle;

    /// <summary>The spells and express missiles that are in the air.</summary>
    private readonly List<BattleEffect> flying = [];

    public Spectacle(Battlefield battle)
    {
        this.battle = battle;
        battle.Marked += Show;
        battle.Hurt += ShowWound;
        battle.EffectStarted += Show;
        battle.SkillFired += ShowAmbush;
    }

    public EffectLayer Layer { get; } = new();

    public void Step()
    {
        Layer.Advance(Motion.Step);
        flying.RemoveAll(effect => effect.IsOver);
    }

    public void Prefetch(float pixelScale)
    {
        foreach (var side in new[] { battle.Left, battle.Right })
            side.Skills.ForEach(skill => LookOf(skill.skillModel.id, side)?.Prefetch(pixelScale));
    }

    public void DrawMissiles(in FieldCanvas field)
    {
        const float ArrowLoft = 0.13f;
        foreach (var arrow in battle.Arrows.Flying)
            field.Draw(arrow.IsBurning ? Missiles.FireArrow : arrow.zhenying.IsLeft ? Missiles.Arrow : Missiles.EnemyArrow, arrow.Flight, loft: ArrowLoft);
        foreach (var hammer in battle.Hammers.Flying)
            field.Draw(Missiles.Hammer, hammer.Flight);
        foreach (var bomb in battle.FireBombs.Flying)
            field.Draw(Missiles.FireBomb, bomb.Flight);
        foreach (var stone in battle.Stones.Flying)
            field.Draw(stone.IsSplinter ? Missiles.Splinter : Missiles.Stone, stone.Flight);
        foreach (var effect in flying)
            Draw(field, effect);
    }

    private static void Draw(in FieldCanvas field, BattleEffect effect)
    {
        var at = effect.PositionAt(field.Blend);
        switch (effect)
        {
            case KuaiDiManager rocket:
                field.Draw(Missiles.Rocket, at, rocket.Heading, trail: 2.6f);
                break;
            case Skill021Manager arrow:
                field.Draw(Missiles.StormArrow, arrow.Flight);
                break;
            case Skill023Manager { Spell.zhenying: var side } meteor:
                // It comes in at a slant from its caster's side.
                var slant = new Vector2(-0.6f * side.Forward, 1.25f);
                field.Draw(side.IsLeft ? Missiles.Meteor : Missiles.EnemyMeteor, meteor.lastPosition + slant * (at.Y - meteor.lastPosition.Y), -slant, trail: 3);
                break;
            case SkillShot shot:
                var missile = shot switch
                {
                    Skill002Manager => Missiles.IceArrow,
                    Skill010Manager => Missiles.MoonArrow,
                    _ => shot.Spell.zhenying.IsLeft ? Missiles.SpearLight : Missiles.EnemySpearLight,
                };
                field.Draw(missile, at + Chest, shot.Position - shot.PreviousPosition, trail: MathF.Min(3.2f, shot.Age * 14));
                break;
        }
    }

    /// <summary>The main animation of a skill; none for one that is a missile.</summary>
    private static Flipbook? LookOf(int skill, BattleSide side) => skill switch
    {
        SkillId.Temper => Effects.Temper,
        SkillId.Haste => Effects.Haste,
        SkillId.GoldenShield => side.IsLeft ? Effects.GoldenShield : Effects.EnemyGoldenShield,
        SkillId.FlameRing => Effects.FlameRing,
        SkillId.HalberdStrike => Effects.HalberdStrike,
        SkillId.Roar => Effects.Roar,
        SkillId.SwordDance => Effects.SwordDance,
        SkillId.Teleport => Effects.Teleport,
        SkillId.IceSpikes => Effects.IceSpikes,
        SkillId.Revive => Effects.Revival,
        SkillId.Prison => Effects.Prison,
        SkillId.Persuade => Effects.Persuasion,
        SkillId.Rally => Effects.Heal,
        SkillId.Ward => Effects.Ward,
        SkillId.TaiJi => Effects.TaiJiBurst,
        SkillId.Charm => Effects.PeonyBloom,
        SkillId.GreatRally => Effects.GreatHeal,
        SkillId.Flood => Effects.Flood,
        SkillId.Meteors => Effects.MeteorBlast,
        SkillId.Thunder => side.IsLeft ? Effects.Thunder : Effects.EnemyThunder,
        SkillId.SwordRain => Effects.SwordRain,
        SkillId.Ambush => Effects.Ambush,
        SkillId.Seal => Effects.Seal,
        _ => null,
    };

    private void Show(BattleEffect effect)
    {
        switch (effect)
        {
            case SkillShot or Skill021Manager or KuaiDiManager:
                flying.Add(effect);
                break;
            case AreaSkill { Spell: var spell }:
                bool leftwards = spell.SkillId == SkillId.HalberdStrike ? !spell.Caster.FacesRight : !spell.zhenying.IsLeft;
                Layer.Play(LookOf(spell.SkillId, spell.zhenying)!, effect.Position, mirror: leftwards && spell.SkillId != SkillId.Roar);
                break;
            case Skill024Manager { Spell: var spell }:
                Layer.Play(LookOf(spell.SkillId, spell.zhenying)!, effect.Position, mirror: GlobalManager.instance.decorRandom.Next(2) == 0);
                break;
            case Skill014Manager:
                Layer.Loop(Effects.Prison, effect, () => !effect.IsOver);
                break;
            case Skill019Manager:
                ShowCharm();
                break;
            case AttachedEffect attached:
                Show(attached, attached.targetEnemy);
                break;
        }
    }

    private void Show(AttachedEffect effect, SoldierManager figure)
    {
        var (book, loops) = effect switch
        {
            YunXuanManager => (Effects.Stun, true),
            Skill001Manager => (Effects.Temper, false),
            Skill003Manager => (Effects.Haste, true),
            Skill004FuJiaManager shield => (LookOf(SkillId.GoldenShield, shield.zhenying), true),
            Skill008Manager => (Effects.SwordDance, true),
            Skill015Manager => (Effects.Persuasion, false),
            Skill020Manager => (Effects.GreatHeal, false),
            Skill016Manager => (Effects.Heal, false),
            Skill017Manager => (Effects.Ward, true),
            Skill019FuJiaManager => (Effects.Smitten, false),
            Skill027Manager => (Effects.Seal, true),
            _ => (null, false),
        };
        var lift = effect is YunXuanManager && (figure.IsMounted || figure.isJiangLing) ? Saddle : Vector2.Zero;
        if (book is not null && loops)
            Layer.Loop(book, figure, () => !effect.IsOver && !figure.isDead, lift);
        else if (book is not null)
            Layer.Play(book, figure);
    }

    private void Show(Mark mark)
    {
        if (mark.Kind == MarkKind.Doubled)
            Layer.Tip("x2", GameConfig.Cred.ToSKColor(), mark.Position + OverHead);
        else
            Layer.Play(LookOf(mark.Kind), mark.Position, mark.Size, mirror: mark.Kind == MarkKind.ChargeLeftwards);
    }

    private static Flipbook LookOf(MarkKind kind) => kind switch
    {
        MarkKind.WeaponHit => Effects.WeaponHit,
        MarkKind.SkillHit => Effects.SkillHit,
        MarkKind.FieryHit => Effects.FieryHit,
        MarkKind.Block => Effects.Block,
        MarkKind.Critical => Effects.Critical,
        MarkKind.Explosion => Effects.Explosion,
        MarkKind.MeteorBlast => Effects.MeteorBlast,
        MarkKind.MissileLaunch => Effects.MissileLaunch,
        MarkKind.MissileBlast => Effects.MissileBlast,
        MarkKind.Teleport => Effects.Teleport,
        MarkKind.Revival => Effects.Revival,
        MarkKind.Defection => Effects.Defection,
        _ => Effects.Charge,
    };

    /// <summary>Only the wounds that matter get a figure: those of skills, and heals.</summary>
    private void ShowWound(SoldierManager figure, int amount, DamageKind kind)
    {
        const int Grievous = 120;
        if (kind == DamageKind.Heal && amount < 0)
            Layer.Tip($"+{-amount}", EffectColors.Life.Lighter(0.35f), figure.Position + OverHead);
        else if (kind == DamageKind.Skill && amount >= Grievous)
            Layer.Tip($"-{amount}", EffectColors.Radiance, figure.Position + OverHead, size: 32);
        else if (kind == DamageKind.Skill)
            Layer.Tip($"-{amount}", SKColors.White, figure.Position + OverHead);
    }

    private void ShowAmbush(SkillManager skill)
    {
        if (skill.skillModel.id != SkillId.Ambush)
            return;
        foreach (var corner in SkillManager.AmbushCorners)
            Layer.Play(Effects.Ambush, corner);
    }

    /// <summary>A peony opens in the middle, and petals blow over the whole field.</summary>
    private void ShowCharm()
    {
        const int Gusts = 12;
        Layer.Play(Effects.PeonyBloom, Vector2.Zero);
        for (int gust = 0; gust < Gusts; gust++)
        {
            var place = BattleTuning.Ground.Min + BattleTuning.Ground.Size * new Vector2((gust + 0.5f) / Gusts, EffectBrushes.Scatter(gust));
            Layer.Play(Effects.Petals, place, mirror: place.X < 0);
        }
    }
}
