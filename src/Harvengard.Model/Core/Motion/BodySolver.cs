namespace Harvengard.Model.Core;

/// <summary>Keeps round bodies of one size apart, out of the walls and on the field.</summary>
/// <param name="field">Where the centre of a body may be.</param>
public sealed class BodySolver(Box field, float radius, params Box[] walls)
{
    /// <summary>The share of an overlap undone in one step: soft enough to shoulder through a rank that stands at ease.</summary>
    private const float Stiffness = 0.45f;

    /// <summary>The share of a push that goes sideways, so that bodies meeting head on slip past each other.</summary>
    private const float Slide = 0.35f;

    private readonly PointGrid grid = new(field, 3 * radius);
    private readonly Jostle jostle = new(radius);
    private BodyMode[] modes = [];

    /// <summary>1 for a body that only steers those who walk into it, 0 for one that is pushed: a factor, where a branch would be a guess.</summary>
    private float[] stands = [];

    /// <summary>Bodies gently keep this far apart where they can, so that a crowd can be told apart by eye.</summary>
    public float ElbowRoom { get; init; }

    /// <summary>Moves every pushable body one step's worth out of whatever it overlaps.</summary>
    public void Solve<T>(List<T> bodies) where T : Body
    {
        grid.Clear();
        if (modes.Length < bodies.Count)
            (modes, stands) = (new BodyMode[bodies.Capacity], new float[bodies.Capacity]);
        jostle.Fit(bodies.Count);
        for (int i = 0; i < bodies.Count; i++)
        {
            modes[i] = bodies[i].Mode;
            stands[i] = modes[i] == BodyMode.Pushable ? 0 : 1;
            if (modes[i] != BodyMode.Ghostly)
                grid.Add(bodies[i].Position, i);
        }
        grid.Build();

        for (int i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (modes[i] != BodyMode.Pushable)
                continue;
            var push = PushOn(bodies, i);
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

    private Vector2 PushOn<T>(List<T> bodies, int self) where T : Body
    {
        var position = bodies[self].Position;
        float diameter = 2 * radius;
        var (push, aside) = jostle.On(grid, position, self, MathF.Max(diameter, ElbowRoom), stands);

        // Those who stand may steer a walker but not hold him up, or he would never get through a rank.
        var stride = position - bodies[self].PreviousPosition;
        float against = Vector2.Dot(aside, stride);
        push += against < 0 ? aside - stride * (against / stride.LengthSquared()) : aside;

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
