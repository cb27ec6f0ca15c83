using Harvengard.Model.Battle;

namespace Harvengard.Game.Battle;

/// <summary>Turns what a battle announces into animations and floating values.</summary>
internal sealed class Spectacle
{
    private static readonly Vector2 OverHead = new(0, 1.7f);
    private static readonly Vector2 Saddle = new(0, 0.4f);

    private readonly Battlefield battle;

    public Spectacle(Battlefield battle)
    {
        this.battle = battle;
        battle.Marked += Show;
        battle.Hurt += ShowWound;
        battle.EffectStarted += Show;
        battle.SkillFired += ShowLaunch;
    }

    public EffectLayer Layer { get; } = new();

    public void Step() => Layer.Advance(Motion.Step);

    public void Prefetch(float pixelScale)
    {
        foreach (var skill in battle.Left.Skills.Concat(battle.Right.Skills))
        {
            EffectLooks.Of(skill.skillModel.id, skill.parentShiBing.zhenying)?.Prefetch(pixelScale);
            EffectLooks.OfLaunch(skill.skillModel.id)?.Prefetch(pixelScale);
        }
    }

    private void Show(BattleEffect effect)
    {
        switch (effect)
        {
            case AreaSkill { Spell: var spell }:
                bool leftwards = spell.SkillId == SkillId.HalberdStrike ? !spell.Caster.FacesRight : !spell.zhenying.IsLeft;
                bool mirror = leftwards && spell.SkillId != SkillId.Roar;
                Layer.Play(EffectLooks.Of(spell.SkillId, spell.zhenying)!, effect.Position, mirror: mirror);
                break;
            case Skill024Manager { Spell: var spell }:
                bool forksLeft = GlobalManager.instance.decorRandom.Next(2) == 0;
                Layer.Play(EffectLooks.Of(spell.SkillId, spell.zhenying)!, effect.Position, mirror: forksLeft);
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
            Skill004FuJiaManager shield => (EffectLooks.Of(SkillId.GoldenShield, shield.zhenying), true),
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
        else if (mark.Kind is MarkKind.MeteorBlast or MarkKind.MissileBlast or MarkKind.Defection)
            Layer.Play(EffectLooks.Of(mark.Kind), mark.Position, mark.Size);
        else
            Layer.Mark(EffectLooks.Of(mark.Kind), mark.Position, mark.Size, mirror: mark.Kind == MarkKind.ChargeLeftwards);
    }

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

    private void ShowLaunch(SkillManager skill)
    {
        if (EffectLooks.OfLaunch(skill.skillModel.id) is { } invocation)
            Layer.Play(invocation, skill.parentShiBing);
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
            var share = new Vector2((gust + 0.5f) / Gusts, EffectBrushes.Scatter(gust));
            var place = BattleTuning.Ground.Min + BattleTuning.Ground.Size * share;
            Layer.Play(Effects.Petals, place, mirror: place.X < 0);
        }
    }
}
