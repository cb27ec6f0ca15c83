using Harvengard.Engine.Graphics;
using Harvengard.Game.Art;
using Harvengard.Game.Battle;

namespace Harvengard.Game.Tests.Art;

public class FlipbookTests
{
    /// <summary>No other test bakes at this scale.</summary>
    private const float Scale = 0.37f;

    [Fact]
    public void OpeningsAreBakedFirstAndOnlyAsFarAsTheirRoom()
    {
        var books = SkillLooks.All.Select(look => look.Effect).OfType<Flipbook>().ToList();
        // Unpainted, each weighs its whole reach: the first frames fit however small they are painted.
        long room = books.SelectMany(book => FrameAt(book, 0)).Sum(frame => frame.BytesAt(Scale));

        var patience = DateTime.UtcNow + TimeSpan.FromSeconds(60);
        while (!Flipbook.PrefetchOpenings(books, Scale, room, urgent: true))
        {
            Assert.True(DateTime.UtcNow < patience, "The openings were not baked in a minute.");
            Thread.Sleep(10);
        }

        Assert.All(books, book => Assert.All(FrameAt(book, 0), frame => Assert.True(frame.Prefetch(Scale))));
        var longest = books.MaxBy(book => book.Length)!;
        Assert.All(FrameAt(longest, longest.Length - 1), frame => Assert.False(frame.Prefetch(Scale)));
    }

    /// <summary>What a book shows at one of its frames, in the air and on the ground.</summary>
    private static IEnumerable<Sprite> FrameAt(Flipbook book, int frame)
    {
        float seconds = (frame + 0.5f) * book.Seconds / book.Length;
        return new[] { book.Air(seconds), book.Ground(seconds) }.OfType<Sprite>();
    }
}
