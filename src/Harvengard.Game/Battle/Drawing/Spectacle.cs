using Harvengard.Model.Battle;

namespace Harvengard.Game.Battle;

/// <summary>Turns what a battle announces into animations and floating values.</summary>
internal sealed class Spectacle
{
    private static readonly Vector2 OverHead = new(0, 1.7f);
    private static readonly Vector2 Saddle = new(0, 0.4f);

    private readonly Battlefield battle;
    private readonly Random decor;

    /// <summary>This step's wounds and heals, one sum to a figure, shown as the step ends.</summary>
    private readonly List<(SoldierManager Figure, DamageKind Kind, int Amount)> wounds = [];

    /// <param name="zones">Where the banners and plates are, which the values leave clear.</param>
    /// <param name="decor">The decoration's dice, which mirror a skill that may face either way.</param>
    public Spectacle(Battlefield battle, ClearZones zones, Random decor)
    {
        (this.battle, this.decor, Layer) = (battle, decor, new EffectLayer { Clear = zones });
        battle.Marked += Show;
        battle.Hurt += Tally;
        battle.EffectStarted += Show;
        battle.SkillFired += ShowLaunch;
    }

    public EffectLayer Layer { get; }

    public void Step()
    {
        foreach (var (figure, kind, amount) in wounds)
            ShowWound(figure, amount, kind);
        wounds.Clear();
        Layer.Advance(Motion.Step);
    }

    /// <summary>Bakes the animations of the skills in the line-up ahead of the fight. Returns whether all are ready.</summary>
    public bool Prefetch(float pixelScale) =>
        Prefetch(battle.Left.Skills.Concat(battle.Right.Skills).Select(skill => (skill.Definition.Id, skill.parentShiBing.Side.IsLeft)), pixelScale, urgent: true);

    /// <summary>
    /// Bakes the openings of what the skills of these generals will show, by skill and side, within a third of the picture budget:
    /// the battle keeps no more of them beside its field and its figures, and what it let go had been painted for nothing.
    /// Returns whether all of those are ready.
    /// </summary>
    /// <param name="urgent">First in the queue; else after whatever the screen is waiting for, as for a battle still to come.</param>
    /// <remarks>In the order of the skills, so that the formation and the battle choose the same frames where the room runs out.</remarks>
    public static bool Prefetch(IEnumerable<(int Skill, bool IsLeft)> skills, float pixelScale, bool urgent) =>
        Flipbook.PrefetchOpenings(
            [.. skills.Order().SelectMany(skill => SkillLooks.Of(skill.Skill) is var look
                ? new[] { look.EffectOf(skill.IsLeft), look.Invocation } : []).OfType<Flipbook>().Distinct()],
            pixelScale, PictureCache.BudgetBytes / 3, urgent);

    private void Show(BattleEffect effect)
    {
        if (effect.Launcher is { } skill)
            Show(effect, SkillLooks.Of(skill.Definition.Id), skill.parentShiBing);
        else if (effect is YunXuanManager { targetEnemy: var stunned })
            Layer.Loop(Effects.Stun, stunned, () => !effect.IsOver && !stunned.IsDead, stunned.IsMounted || stunned.IsGeneral ? Saddle : default);
        else if (effect is Skill019FuJiaManager { targetEnemy: var smitten })
            Layer.Play(Effects.Smitten, smitten);
    }

    private void Show(BattleEffect effect, SkillLook look, SoldierManager caster)
    {
        var book = look.EffectOf(caster.Side);
        var figure = (effect as AttachedEffect)?.targetEnemy;
        switch (look.Shows)
        {
            case SkillShowing.Once when figure is not null:
                Layer.Play(book!, figure);
                break;
            case SkillShowing.Once:
                Layer.Play(book!, effect.Position, mirror: IsMirrored(look.Flip, caster));
                break;
            case SkillShowing.Lasting when figure is not null:
                Layer.Loop(book!, figure, () => !effect.IsOver && !figure.IsDead);
                break;
            case SkillShowing.Lasting:
                Layer.Loop(book!, effect, () => !effect.IsOver);
                break;
            case SkillShowing.OverTheField:
                ShowOverTheField(book!);
                break;
        }
    }

    private bool IsMirrored(SkillFlip flip, SoldierManager caster) => flip switch
    {
        SkillFlip.OnEnemySide => !caster.Side.IsLeft,
        SkillFlip.ByFacing => !caster.FacesRight,
        SkillFlip.AtRandom => decor.Next(2) == 0,
        _ => false,
    };

    private void Show(Mark mark)
    {
        if (mark.Kind == MarkKind.Doubled)
            Layer.Tip("x2", GameConfig.Cred.ToSKColor(), mark.Position + OverHead);
        else if (mark.Kind is MarkKind.MeteorBlast or MarkKind.MissileBlast or MarkKind.Defection)
            Layer.Play(MarkLooks.Of(mark.Kind), mark.Position, mark.Size);
        else
            Layer.Mark(MarkLooks.Of(mark.Kind), mark.Position, mark.Size, mirror: mark.Kind == MarkKind.ChargeLeftwards);
    }

    /// <summary>Only the wounds that matter get a figure: those of skills, and heals; several in one step are one value.</summary>
    private void Tally(SoldierManager figure, int amount, DamageKind kind)
    {
        if (kind != DamageKind.Skill && !(kind == DamageKind.Heal && amount < 0))
            return;
        int same = wounds.FindIndex(wound => wound.Figure == figure && wound.Kind == kind);
        if (same < 0)
            wounds.Add((figure, kind, amount));
        else
            wounds[same] = wounds[same] with { Amount = wounds[same].Amount + amount };
    }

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
        var look = SkillLooks.Of(skill.Definition.Id);
        if (look.Invocation is { } invocation)
            Layer.Play(invocation, skill.parentShiBing);
        foreach (var place in look.AtLaunch)
            Layer.Play(look.Effect!, place);
    }

    /// <summary>A flower opens in the middle, and petals blow over the whole field.</summary>
    private void ShowOverTheField(Flipbook bloom)
    {
        const int Gusts = 12;
        Layer.Play(bloom, Vector2.Zero);
        for (int gust = 0; gust < Gusts; gust++)
        {
            var share = new Vector2((gust + 0.5f) / Gusts, EffectBrushes.Scatter(gust));
            var place = BattleTuning.Ground.Min + BattleTuning.Ground.Size * share;
            Layer.Play(Effects.Petals, place, mirror: place.X < 0);
        }
    }
}
