using Harvengard.Model.Battle;

namespace Harvengard.Game.Battle;

/// <summary>The ribbons that name each skill as it is fired, below its general and clear of one another.</summary>
internal sealed class Proclamations
{
    private const float Seconds = 1.5f;
    private const float Fade = 0.2f;
    private const float BelowFeet = 1.7f;

    /// <summary>A ribbon stays on the screen even for a general at the rear edge.</summary>
    private const float FarthestX = 19;

    private static readonly Vector2 Room = new(4.6f, 0.9f);

    private readonly List<(Sprite Ribbon, Vector2 Place, float Since)> showing = [];
    private float now;

    public void Proclaim(SkillManager skill)
    {
        var caster = skill.parentShiBing;
        var place = new Vector2(Math.Clamp(caster.Position.X, -FarthestX, FarthestX), caster.Position.Y - BelowFeet);
        while (showing.Exists(other => new Box(other.Place - Room, other.Place + Room).Contains(place)))
            place.Y -= Room.Y / 4;
        string text = $"{caster.parentJiangLing.name}·{skill.skillModel.name}";
        showing.Add((FieldSigns.Proclamation(text, caster.zhenying.shili.color.ToSKColor()), place, now));
    }

    public void Step()
    {
        now += Motion.Step;
        while (showing.Count > 0 && now - showing[0].Since > Seconds)
            showing.RemoveAt(0);
    }

    public void Draw(in FieldCanvas field)
    {
        const float Slide = 0.35f;
        foreach (var (ribbon, place, since) in showing)
        {
            float arrived = MathF.Min((now - since) / Fade, 1);
            field.Draw(ribbon, place - new Vector2(0, Slide * (1 - arrived)), alpha: MathF.Min(arrived, (Seconds - (now - since)) / Fade));
        }
    }
}
