using Harvengard.Model.Battle;

namespace Harvengard.Game.Battle;

/// <summary>
/// The ribbons that name each skill as it is fired. They hang in a column of fixed slots on their side's own half of the
/// screen, under the top bar, so that a melee's ribbons neither hide the fighting nor pile up on one another.
/// </summary>
internal sealed class Proclamations
{
    private const float Seconds = 1.5f;
    private const float Fade = 0.2f;

    /// <summary>Slots of a column; a ribbon fired while all are taken pushes out the oldest.</summary>
    private const int Slots = 4;

    /// <summary>The first slot of the left side's column; the right side's mirrors it.</summary>
    private static readonly Vector2 FirstSlot = new(-12.5f, 6.3f);

    private const float SlotSpacing = 0.95f;

    private readonly List<(Sprite Ribbon, Vector2 Place, float Since, string Text)> showing = [];
    private float now;

    /// <summary>How much larger than their own size the ribbons are drawn on this screen; learnt as they are drawn.</summary>
    private float magnify = 1;

    private readonly ClearZones zones;

    /// <param name="zones">Where the generals' banners and plates were last drawn, which a ribbon keeps clear of where it can.</param>
    public Proclamations(Battlefield battle, ClearZones zones)
    {
        this.zones = zones;
        battle.SkillFired += Proclaim;
    }

    public void Proclaim(SkillManager skill)
    {
        var caster = skill.parentShiBing;
        bool isLeft = caster.Side.IsLeft;
        string text = $"{caster.General.name}·{skill.Definition.Name}";
        int slot = ClearSlot(text, isLeft) ?? FreeSlots(isLeft).DefaultIfEmpty(-1).First();
        if (slot < 0)
        {
            int oldest = showing.FindIndex(each => each.Place.X < 0 == isLeft);
            slot = SlotOf(showing[oldest].Place);
            showing.RemoveAt(oldest);
        }
        showing.Add((FieldSigns.Proclamation(text, caster.Side.shili.color.ToSKColor()), SlotAt(slot, isLeft), now, text));
    }

    /// <summary>A ribbon that a general's banner or plate has come under moves to a slot that is clear, if there is one.</summary>
    public void Step()
    {
        now += Motion.Step;
        showing.RemoveAll(each => now - each.Since > Seconds);
        for (int i = 0; i < showing.Count; i++)
        {
            var (ribbon, place, since, text) = showing[i];
            if (zones.Meets(FieldSigns.ProclamationBox(text, place, magnify)) && ClearSlot(text, place.X < 0) is { } slot)
                showing[i] = (ribbon, SlotAt(slot, place.X < 0), since, text);
        }
    }

    private IEnumerable<int> FreeSlots(bool isLeft) =>
        Enumerable.Range(0, Slots).Where(slot => !showing.Exists(each => each.Place == SlotAt(slot, isLeft)));

    private int? ClearSlot(string text, bool isLeft) =>
        FreeSlots(isLeft).Cast<int?>().FirstOrDefault(slot => !zones.Meets(FieldSigns.ProclamationBox(text, SlotAt(slot!.Value, isLeft), magnify)));

    public void Draw(in FieldCanvas field)
    {
        const float Slide = 0.6f;
        magnify = field.Legible(FieldSigns.TextSize);
        foreach (var (ribbon, place, since, text) in showing)
        {
            float arrived = MathF.Min((now - since) / Fade, 1);
            var at = place - new Vector2(MathF.Sign(place.X) * Slide * (1 - arrived), 0);
            field.Draw(ribbon, at, magnify, alpha: MathF.Min(arrived, (Seconds - (now - since)) / Fade));
            Placards.Note(field.Canvas, field.ToCanvas(FieldSigns.ProclamationBox(text, at, magnify)), text);
        }
    }

    private Vector2 SlotAt(int slot, bool isLeft) =>
        new((isLeft ? 1 : -1) * FirstSlot.X, FirstSlot.Y - slot * SlotSpacing * magnify);

    private int SlotOf(Vector2 place) => (int)MathF.Round((FirstSlot.Y - place.Y) / (SlotSpacing * magnify));
}
