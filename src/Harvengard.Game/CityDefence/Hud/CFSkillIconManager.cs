/*
 * Ties one skill to its round button: a click asks the world to release it, and the button's state
 * is read from the skill each time.
 */
using Harvengard.Model.CityDefence;

namespace Harvengard.Game.CityDefence;

/// <summary>The button of one of the player's skills.</summary>
internal sealed class CFSkillIconManager : SkillRoundel
{
    private readonly WallDefence world;
    private readonly DefenceSkill skill;

    public CFSkillIconManager(WallDefence world, DefenceSkill skill) : base(Icons.Skill(skill.Definition.Skill), skill.Definition.Name)
    {
        (this.world, this.skill) = (world, skill);
        Click = () => world.ShiFangSkill(skill);
    }

    protected override bool IsReady => skill.isCanShiFang;

    protected override float Wait => skill.bili;

    /// <summary>
    /// Rounded up, so a wait of 0.25 on a cooldown of 10 at factor 1 shows 3, not 2.
    /// </summary>
    protected override string Countdown => $"{MathF.Ceiling(skill.bili * skill.Definition.Cooldown * world.skilljiasu)}";
}
