namespace Harvengard.Model.Core;

/// <summary>
/// The prison of 画地为域, in battle and at the wall alike: a box drawn on the ground around a point, which stands for
/// some seconds. A battle stuns who stands in it when it is drawn; the wall's is a pen that nobody crosses.
/// </summary>
public static class Prison
{
    /// <summary>Half the width and half the depth of the box.</summary>
    public static readonly Vector2 HalfSize = new(3, 2);

    /// <summary>The box around a point, its edges included.</summary>
    public static Box Around(Vector2 centre) => new(centre - HalfSize, centre + HalfSize);

    /// <summary>Whether a prison so many seconds old still stands, when it stands for <paramref name="seconds"/>.</summary>
    public static bool Stands(FieldEffect prison, float seconds) => prison.Age < seconds;

    /// <summary>Undoes whatever part of this step's movement took a body through the walls, in or out.</summary>
    public static void Hold<TBody>(Box pen, List<TBody> bodies)
        where TBody : Body
    {
        foreach (var body in bodies)
        {
            if (pen.Contains(body.PreviousPosition))
            {
                body.Position = pen.Clamp(body.Position);
            }
            else if (pen.Contains(body.Position))
            {
                bool cameFromBeside = body.PreviousPosition.X < pen.Min.X || body.PreviousPosition.X > pen.Max.X;
                body.Position = cameFromBeside
                    ? body.Position with { X = body.PreviousPosition.X }
                    : body.Position with { Y = body.PreviousPosition.Y };
            }
        }
    }
}
