using Harvengard.Model.Battle;

namespace Harvengard.Game.Battle;

/// <summary>The ribbons that name each skill as it is fired, near its general but clear of the fighting and of one another.</summary>
internal sealed class Proclamations(Battlefield battle)
{
    private const float Seconds = 1.5f;
    private const float Fade = 0.2f;
    private const float BelowFeet = 1.7f;

    /// <summary>To hide another ribbon is as bad as to hide this many figures.</summary>
    private const int RibbonsWorth = 1000;

    /// <summary>Keeps a ribbon on the screen, between the top bar and the skills' buttons.</summary>
    private static readonly Box InView = new(-19, -8.2f, 19, 8);

    private static readonly Vector2 Room = new(4.6f, 0.88f);

    /// <summary>Where, from a ribbon, the feet of a figure are that it would cover, or whose name it would.</summary>
    private static readonly Box Covered = new(-2.7f, -2.8f, 2.7f, 1.3f);

    /// <summary>The ways in which a ribbon may be moved aside, shortest first; x is towards its side's rear.</summary>
    private static readonly Vector2[] Shifts =
    [
        .. from rearward in Enumerable.Range(0, 5)
           from up in Enumerable.Range(-10, 25)
           let shift = new Vector2(1.5f * rearward, 0.45f * up)
           orderby shift.Length()
           select shift,
    ];

    private readonly List<(Sprite Ribbon, Vector2 Place, float Since)> showing = [];
    private float now;

    public void Proclaim(SkillManager skill)
    {
        var caster = skill.parentShiBing;
        var place = PlaceNear(caster);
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

    /// <summary>The nearest spot that hides nobody; failing that, the one that hides fewest.</summary>
    private Vector2 PlaceNear(SoldierManager caster)
    {
        var (best, fewest) = (Vector2.Zero, int.MaxValue);
        for (int i = 0; i < Shifts.Length && fewest > 0; i++)
        {
            var shift = new Vector2(-caster.zhenying.Forward * Shifts[i].X, Shifts[i].Y - BelowFeet);
            var place = Vector2.Clamp(caster.Position + shift, InView.Min, InView.Max);
            int hidden = CoveredAt(place, battle.Left) + CoveredAt(place, battle.Right);
            if (showing.Exists(other => new Box(other.Place - Room, other.Place + Room).Contains(place)))
                hidden += RibbonsWorth;
            if (hidden < fewest)
                (best, fewest) = (place, hidden);
        }
        return best;
    }

    private static int CoveredAt(Vector2 place, BattleSide side) =>
        side.soliderList.Count(figure => Covered.Contains(figure.Position - place));
}
