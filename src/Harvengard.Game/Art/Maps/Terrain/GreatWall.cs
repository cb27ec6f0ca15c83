using static Harvengard.Game.Art.SceneryColors;

namespace Harvengard.Game.Art;

/// <summary>The frontier wall, as a row of short lengths and watchtowers.</summary>
internal static class GreatWall
{
    private const float Height = 11;
    private const int LengthsBetweenTowers = 12;

    private static readonly Sprite Tower = new(new SKRect(-14, -36, 14, 5), Easel.Painter(easel =>
    {
        easel.Bastion(0, 3, 8, Height + 9, 2, Brick, 3.4f);
        easel.House(0, -Height - 6, 9, Slate);
    }));

    /// <summary>A length of wall is level or slopes by a whole number of units, so that a few pictures build all of it.</summary>
    private static readonly SpriteSet<(int Run, int Drop)> lengths = new(length =>
        new Sprite(new SKRect(-2, Math.Min(0, length.Drop) - Height - 8, length.Run + 2, Math.Max(0, length.Drop) + 6),
            Easel.Painter(easel =>
        {
            easel.Canvas.Skew(0, length.Drop / (float)length.Run);
            easel.Fill(new SKRect(0, 0, length.Run, 5), Wash.Down(0, 5, Ink.Faded(0.25f), Ink.Faded(0)));
            easel.Outlined(easel.Box(0, -Height - 4, length.Run, 4), Stone.Sunlit(0.4f), 0.6f);
            easel.Bricks(easel.Box(0, -Height, length.Run, Height), Brick, 3.6f);
            easel.Merlons(1, length.Run - 1, -Height, 3, Brick.Sunlit(0.15f));
        })));

    /// <param name="course">From west to east, in map units.</param>
    /// <param name="isOpen">Where the wall may stand; it leaves gaps for roads and rivers.</param>
    public static IEnumerable<Stamp> Along(float[] course, Func<SKPoint, bool> isOpen)
    {
        if (course.Length == 0)
            yield break;
        var posts = Array.ConvertAll(Sheet.Line(course).Divided(18).Wandering(90, 14),
            post => new SKPoint(MathF.Round(post.X), MathF.Round(post.Y)));
        for (int i = 1; i < posts.Length - 1; i++)
        {
            if (!isOpen(posts[i]))
                continue;
            var along = posts[i + 1] - posts[i];
            if (isOpen(posts[i + 1]) && along.X > 0)
                yield return new Stamp(lengths[((int)along.X, (int)along.Y)], posts[i]);
            if (i % LengthsBetweenTowers == 0 || !isOpen(posts[i - 1]) || !isOpen(posts[i + 1]))
                yield return new Stamp(Tower, posts[i]) { Depth = posts[i].Y + 18 };
        }
    }
}
