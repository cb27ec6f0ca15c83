namespace Harvengard.Model.Core;

/// <summary>Keeps round bodies of one size apart, out of the walls and on the field.</summary>
/// <param name="field">Where the centre of a body may be.</param>
public sealed class BodySolver(Box field, float radius, params Box[] walls)
{
    /// <summary>The share of an overlap undone in one step: soft enough to shoulder through a rank that stands at ease.</summary>
    private const float Stiffness = 0.45f;

    /// <summary>The share of a push that goes sideways, so that bodies meeting head on slip past each other.</summary>
    private const float Slide = 0.35f;

    private readonly PointGrid grid = new(field, 2 * radius);

    /// <summary>Moves every pushable body one step's worth out of whatever it overlaps.</summary>
    public void Solve<T>(List<T> bodies) where T : Body
    {
        grid.Clear();
        for (int i = 0; i < bodies.Count; i++)
        {
            if (bodies[i].Mode != BodyMode.Ghostly)
                grid.Add(bodies[i].Position, i);
        }
        grid.Build();

        for (int i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (body.Mode != BodyMode.Pushable)
                continue;
            var push = PushOn(body.Position, i);
            var sideways = new Vector2(-push.Y, push.X) * (i % 2 == 0 ? Slide : -Slide);
            body.Position = Confine(body.Position + push + sideways);
        }
    }

    /// <summary>The nearest place to <paramref name="point"/> where a body may stand.</summary>
    public Vector2 Confine(Vector2 point)
    {
        point = field.Clamp(point);
        foreach (var wall in walls)
            point = OutOf(wall, point);
        return point;
    }

    private Vector2 PushOn(Vector2 position, int self)
    {
        float diameter = 2 * radius;
        var push = Vector2.Zero;
        for (int row = grid.RowOf(position.Y - diameter), last = grid.RowOf(position.Y + diameter); row <= last; row++)
        {
            foreach (var (point, other) in grid.Stretch(row, position.X - diameter, position.X + diameter))
            {
                var away = position - point;
                float squared = away.LengthSquared();
                if (squared >= diameter * diameter || other == self)
                    continue;
                push += squared > 0 ? away * (diameter / MathF.Sqrt(squared) - 1) : new Vector2(0, self < other ? radius : -radius);
            }
        }

        // In a crush the pushes add up; capped, they neither fling a body nor make it shiver.
        push *= Stiffness;
        float length = push.Length();
        float most = radius / 2;
        return length > most ? push * (most / length) : push;
    }

    private Vector2 OutOf(Box wall, Vector2 point)
    {
        var touch = wall.Clamp(point);
        var away = point - touch;
        float squared = away.LengthSquared();
        if (squared >= radius * radius)
            return point;
        if (squared > 0)
            return touch + away * (radius / MathF.Sqrt(squared));

        ReadOnlySpan<Vector2> exits =
        [
            point with { X = wall.Min.X - radius }, point with { X = wall.Max.X + radius },
            point with { Y = wall.Min.Y - radius }, point with { Y = wall.Max.Y + radius },
        ];
        var nearest = exits[0];
        foreach (var exit in exits)
        {
            if (field.Contains(exit) && Vector2.DistanceSquared(exit, point) < Vector2.DistanceSquared(nearest, point))
                nearest = exit;
        }
        return nearest;
    }
}
