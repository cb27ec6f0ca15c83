using System.Runtime.InteropServices;

namespace Harvengard.Game.Common;

/// <summary>
/// The animations and floating values now showing on a field. Advance it with the world, so that it stands still in a pause.
/// </summary>
public sealed class EffectLayer
{
    private const float FadeIn = 0.15f;
    private const float FadeOut = 0.25f;
    private const float MarkRoom = 0.9f;

    /// <summary>In a crush, more than this at once would show nothing new and only cost time.</summary>
    private const int MostShowing = 400;

    private readonly List<Showing> showing = [];
    private readonly List<ValueTipManager> tips = [];

    /// <summary>Where values may not float, such as over the banners and names of a battle.</summary>
    public ClearZones? Clear { get; init; }

    /// <summary>The least size, in sprite units, at which a value reads on this screen; learnt as they are drawn.</summary>
    private float leastTipSize;

    /// <summary>Plays an animation once, on a spot.</summary>
    public void Play(Flipbook book, Vector2 at, float size = 1, bool mirror = false) =>
        Add(new Showing(book, at, null, null, size, mirror) { End = book.Seconds });

    /// <summary>Plays the mark of a hit, unless its like is showing there already: a heap of them would hide the fight.</summary>
    public void Mark(Flipbook book, Vector2 at, float size = 1, bool mirror = false)
    {
        foreach (ref var each in CollectionsMarshal.AsSpan(showing))
        {
            if (each.Book == book && each.Age < book.Seconds / 2 && Vector2.Distance(each.Offset, at) < MarkRoom)
                return;
        }
        Play(book, at, size, mirror);
    }

    /// <summary>Plays an animation once, following a body.</summary>
    public void Play(Flipbook book, Model.Core.Body on, Vector2 offset = default) =>
        Add(new Showing(book, offset, on, null, 1, false) { End = book.Seconds });

    /// <summary>Loops an animation on a body for as long as something holds.</summary>
    public void Loop(Flipbook book, Model.Core.Body on, Func<bool> lasts, Vector2 offset = default) =>
        showing.Add(new Showing(book, offset, on, lasts, 1, false) { End = float.MaxValue });

    /// <summary>
    /// Floats a short text up from a point. Where another would be written over, or a zone kept clear crossed, it rises in the
    /// next lane aside, and where every lane is taken it is left out.
    /// </summary>
    public void Tip(string neirong, SKColor textcolor, Vector2 at, float size = ValueTipManager.UsualSize)
    {
        size = MathF.Max(size, MathF.Ceiling(leastTipSize));
        var tip = new ValueTipManager(neirong, textcolor, at, size);
        foreach (int lane in (ReadOnlySpan<int>)[0, 1, -1, 2, -2])
        {
            var place = at + new Vector2(lane * tip.LaneWidth, 0);
            if (!tips.Exists(other => other.IsInTheWayOf(place, tip)) && Clear?.Meets(tip.Path(place)) != true)
            {
                tips.Add(lane == 0 ? tip : new ValueTipManager(neirong, textcolor, place, size));
                return;
            }
        }
    }

    public void Advance(float seconds)
    {
        foreach (ref var each in CollectionsMarshal.AsSpan(showing))
        {
            each.Age += seconds;
            if (each.End == float.MaxValue && !each.Lasts!())
                each.End = each.Age + FadeOut;
        }
        showing.RemoveAll(each => each.Age >= each.End);
        foreach (var tip in tips)
            tip.Advance(seconds);

        // A value that a banner or a name has come over is gone for good, rather than coming back faintly as it fades.
        tips.RemoveAll(tip => tip.IsOver || Clear?.Meets(tip.Bounds) == true);
    }

    /// <summary>To be drawn before the figures.</summary>
    public void DrawGround(in FieldCanvas field)
    {
        foreach (ref var each in CollectionsMarshal.AsSpan(showing))
            each.Draw(field, each.Book.Ground(each.Age));
    }

    /// <summary>To be drawn after the figures.</summary>
    public void DrawAir(in FieldCanvas field)
    {
        float pixelScale = field.Scale * field.Canvas.PixelScale();
        foreach (ref var each in CollectionsMarshal.AsSpan(showing))
        {
            each.Draw(field, each.Book.Air(each.Age));
            // Only at the size that the scenes bake ahead: a mark of another size shows the nearest as it is, and a bake of every
            // size took the painters from a defence's first seconds.
            if (each.Size == 1)
                each.Book.PrefetchNext(each.Age, pixelScale, each.Mirror);
        }
    }

    /// <summary>To be drawn last.</summary>
    public void DrawTips(in FieldCanvas field)
    {
        leastTipSize = Text.Floor / field.Scale;
        foreach (var tip in tips)
        {
            // A banner or a name that has come under a rising value since it set out hides it.
            if (Clear?.Meets(tip.Bounds) != true)
                tip.Draw(field);
        }
    }

    private void Add(Showing animation)
    {
        if (showing.Count < MostShowing || animation.Book.Seconds > 2 * FadeOut)
            showing.Add(animation);
    }

    private record struct Showing(Flipbook Book, Vector2 Offset, Model.Core.Body? On, Func<bool>? Lasts, float Size, bool Mirror)
    {
        public float Age;
        public float End;

        public readonly void Draw(in FieldCanvas field, Sprite? frame)
        {
            float fadingIn = Lasts is null ? 1 : Age / FadeIn;
            float fadingOut = (End - Age) / MathF.Min(FadeOut, End / 3);
            var at = Offset + (On?.PositionAt(field.Blend) ?? Vector2.Zero);
            field.Draw(frame, at, Size, Mirror, MathF.Min(MathF.Min(fadingIn, fadingOut), 1));
        }
    }
}
