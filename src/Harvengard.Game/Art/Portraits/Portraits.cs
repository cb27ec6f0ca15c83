using System.Collections.Concurrent;

namespace Harvengard.Game.Art;

/// <summary>The generals' portraits, by portrait key (<c>touxiang</c>). The origin of each lies between the eyes.</summary>
public static class Portraits
{
    /// <summary>The frames of the idle loop, which make one breath.</summary>
    public const int FrameCount = 4;

    private const float BlinkSeconds = 0.16f;

    private static readonly SKRect CardBounds = SKRect.Create(-93, -108, 186, 230);
    private static readonly SKRect FaceBounds = SKRect.Create(-62, -64, 128, 128);

    /// <summary>By sitter and ground: every breath, open-eyed then blinking, each standing in for the others while it is baked.</summary>
    private static readonly ConcurrentDictionary<(PortraitKey Key, bool HasGround), Sprite[]> breaths = new();

    private static readonly SpriteSet<PortraitKey> faces = new(key => Make(key, FaceBounds, frame: 0, blinking: false, hasGround: true));

    public static IEnumerable<string> Keys => Likenesses.Keys;

    /// <summary>The person from the chest up, on silk; 186 by 230.</summary>
    public static Sprite Card(PortraitKey key, int frame = 0, bool blinking = false) => Breath(key, frame, blinking, hasGround: true);

    /// <summary>The card without its silk, to stand before a scene.</summary>
    public static Sprite Bust(PortraitKey key, int frame = 0, bool blinking = false) => Breath(key, frame, blinking, hasGround: false);

    /// <summary>A square crop of the face, for lists and badges.</summary>
    public static Sprite Face(PortraitKey key) => faces[key];

    /// <summary>Whether the eyes are shut at this time. Each person blinks to a beat of his own, every few seconds.</summary>
    public static bool IsBlinking(PortraitKey key, double seconds)
    {
        int beat = key.Key[0] + key.Key[^1] * 3 + key.Key.Length + key.Sitter * 5;
        double period = 3 + beat % 7 * 0.3;
        return seconds % period > period - BlinkSeconds;
    }

    private static Sprite Breath(PortraitKey key, int frame, bool blinking, bool hasGround) =>
        breaths.GetOrAdd((key, hasGround), MakeBreaths)[(blinking ? FrameCount : 0) + frame % FrameCount];

    /// <summary>
    /// The open-eyed frames, then the blinking ones. A breath a moment late shows while one is baked, the nearest open-eyed first:
    /// painting each on the frame's thread cost a map's first seconds 20-35 ms a time at 2560x1440.
    /// </summary>
    private static Sprite[] MakeBreaths((PortraitKey Key, bool HasGround) sitter)
    {
        var cards = new Sprite[2 * FrameCount];
        for (int i = 0; i < cards.Length; i++)
            cards[i] = Make(sitter.Key, CardBounds, i % FrameCount, blinking: i >= FrameCount, sitter.HasGround);
        for (int i = 0; i < cards.Length; i++)
        {
            int own = i % FrameCount;
            var others = Enumerable.Range(0, cards.Length).Where(other => other != i);
            cards[i].Understudies = [.. others.OrderBy(other => (other >= FrameCount, LoopDistance.Between(own, other % FrameCount, FrameCount))).Select(other => cards[other])];
        }
        return cards;
    }

    private static Sprite Make(PortraitKey key, SKRect bounds, int frame, bool blinking, bool hasGround)
    {
        var who = Likenesses.Of(key);
        var (sway, exhaled) = MathF.SinCos(frame * MathF.Tau / FrameCount);
        return new Sprite(bounds, canvas =>
        {
            using var ink = new InkBrush(canvas, lineWidth: 1.15f, shadeDepth: 5);
            canvas.ClipRect(bounds);
            if (hasGround)
                PortraitGround.Paint(ink, who, bounds);
            Sitter.Paint(ink, who, (1 - exhaled) / 2, sway, blinking);
        })
        { Oversample = bounds == FaceBounds ? 2 : 1 };
    }
}
