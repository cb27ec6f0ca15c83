/*
 * Adapts a SkillManager to the roundel that draws it: the base class asks for readiness, remaining
 * wait, badge and countdown, and each is read live from the skill. The name and the tip come from
 * its definition and its general. The face on the rim is a sprite looked up by portrait.
 */
using System.Globalization;
using Harvengard.Model.Battle;

namespace Harvengard.Game.Battle;

/// <summary>A general's skill, with his face on its rim. The player's own fire on a click.</summary>
internal sealed class SkillIcon : SkillRoundel
{
    /// <summary>
    /// Shared by all icons and keyed by the portrait alone, so PaintFace must not draw anything
    /// that depends on the state of a battle.
    /// </summary>
    private static readonly SpriteSet<PortraitKey> faces = new(key =>
        new Sprite(Roundel.Inset(-8), canvas => PaintFace(canvas, key)) { Trimmed = true });

    private readonly SkillManager skill;

    public SkillIcon(SkillManager skill) : base(Icons.Skill(skill.Definition.Id), skill.Definition.Name)
    {
        (this.skill, Name) = (skill, $"{skill.parentShiBing.General.name}的技能");
        var definition = skill.Definition;
        Tip = () => new Tip(definition.Name, string.Create(
            CultureInfo.InvariantCulture, $"{definition.Description}<br>{skill.parentShiBing.General.name}的技能，冷却 {skill.Cooldown:0.#} 秒"));
        // The left side is the player's; icons on the right get no click handler from here.
        if (skill.parentShiBing.Side.IsLeft)
            Click = skill.BtnShiFangSkill;
    }

    protected override bool IsReady => skill.isCanShiFang;

    protected override float Wait => skill.bili;

    protected override Sprite Badge => faces[PortraitKey.Of(skill.parentShiBing.General)];

    /// <summary>
    /// A retreat is shown before a seal when both apply. Otherwise the seconds are rounded up, so
    /// 0.35 of a 12 second cooldown, 4.2, reads 5, and 0 does not appear while any wait remains.
    /// </summary>
    protected override string Countdown => skill.parentShiBing switch
    {
        { Order: Order.Retreat } => "退",
        { IsSealed: true } => "封",
        _ => $"{MathF.Ceiling(skill.bili * skill.Cooldown)}",
    };

    private static void PaintFace(SKCanvas canvas, PortraitKey key)
    {
        const float FaceRadius = 17;
        var centre = new SKPoint(28, -28);
        var box = Geometry.Around(centre, 2 * FaceRadius, 2 * FaceRadius);
        canvas.FillCircle(centre, FaceRadius + 2.4f, Theme.Lacquer);
        canvas.FillCircle(centre, FaceRadius + 1.5f, Theme.Gold);
        using var disc = new SKRoundRect(box, FaceRadius);
        // The clip comes after the two circles, whose rims lie outside it and would be cut away.
        canvas.ClipRoundRect(disc, antialias: true);
        Portraits.Face(key).DrawInside(canvas, box);
    }
}
