using Harvengard.Model.CityDefence;

namespace Harvengard.Game.CityDefence;

/// <summary>A skill's button, shaded for as much of its cooldown as is left.</summary>
public sealed class CFSkillIconManager : Column
{
    private const float Diameter = 92;

    public CFSkillIconManager(WallDefence world, DefenceSkill skill)
    {
        Gap = 0;
        Click = () => world.ShiFangSkill(skill);
        var icon = Icons.DefenceSkill(skill.skillModel.id);
        Add(
            new Drawing((canvas, box) =>
            {
                if (skill.isCanShiFang)
                    canvas.FillCircle(box.Centre(), Diameter / 2 + 4, IsHovered || world.Aiming == skill ? SKColors.White : EffectColors.Radiance);
                icon.DrawInside(canvas, box);
                using var shade = new SKPaint { IsAntialias = true, Color = Theme.Groove.Faded(0.68f) };
                canvas.DrawArc(box.Inset(4), -90, -360 * skill.bili, useCenter: true, shade);
            }).Sized(Diameter, Diameter).Centred(),
            Panel.Plaque(new Label(skill.skillModel.name, Theme.Cell).Centred()));
    }
}
