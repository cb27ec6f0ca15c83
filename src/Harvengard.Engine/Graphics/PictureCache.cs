using System.Diagnostics;

namespace Harvengard.Engine.Graphics;

/// <summary>Keeps the sprites' baked pixels within a memory bound by dropping the least recently drawn. Main thread only.</summary>
public static class PictureCache
{
    private const long LeastBudget = 56L << 20;
    private const int ScreensKept = 12;

    /// <summary>
    /// A battle draws about five screens of pictures at a time at 2560x1440: its field, its figures and the effects that are
    /// showing. Twelve of those screens let a session there hold every skill's effects through the battle, some 90 MB that
    /// nothing showed.
    /// </summary>
    private const long MostBudget = 112L << 20;

    /// <summary>What the scenes before the one on show may keep, in screens: enough for going straight back to the last one.</summary>
    private const int ScreensSpared = 2;

    /// <summary>What the scenes before may keep on a large screen, where two screens of pictures that nothing shows cost 30 MB.</summary>
    private const long MostSpared = 16L << 20;

    /// <summary>
    /// How often, in frames, the painting threads' heaps give back what they have freed: within a scene a battle's figures and
    /// effects come and go, and otherwise the heaps gave back only as a scene came out or the cache went over its budget.
    /// </summary>
    private const int FramesBetweenTrims = 300;

    /// <summary>
    /// What a crowded frame may spend painting poses that have no stand-in; the rest wait for the bakery. A 2560x1440 frame
    /// takes half its sixtieth of a second to draw, so more than this lets a battle's first seconds miss the display's pace.
    /// </summary>
    private static readonly TimeSpan PaintingAllowance = TimeSpan.FromMilliseconds(3);

    private static readonly List<Bake> bakes = [];
    private static long usedBytes;
    private static long screenBytes;
    private static TimeSpan paintingTime;
    private static (long Ticks, long Count) painted;
    private static (long Ticks, long Count) derived;

    [ThreadStatic]
    private static bool isCrowded;

    public static long BudgetBytes { get; set; } = LeastBudget;

    /// <summary>Set where the same scenes are shown over and over, as in the storage trial: what they drew stays, within the budget.</summary>
    public static bool KeepsFormerScenes { get; set; }

    public static long UsedBytes => Volatile.Read(ref usedBytes);

    /// <summary>
    /// Raised as a new scene starts, before it draws, for caches of their own to let go of what only the scenes before it drew:
    /// the new scene's art is baked behind its curtain meanwhile, and would otherwise be held beside all of the old.
    /// </summary>
    public static event Action? SceneBegun;

    /// <summary>The frame in which the scene on show started: what was last used before it belongs to the scenes before.</summary>
    public static long SceneFrame { get; private set; }

    /// <summary>
    /// Set where frames are kept rather than shown, as in screenshots: a crowded frame then has no allowance of time, and what it
    /// gives the bakery is painted only once it ends, so that each of its pictures is made the same way, to the same pixels, in every run.
    /// </summary>
    public static bool IsKeepingFrames { get; set; }

    /// <summary>Counts drawn frames.</summary>
    public static long Frame { get; private set; }

    /// <summary>Set by whoever had nothing to draw yet. A new scene stays behind its curtain until a frame is complete.</summary>
    public static bool FrameIsIncomplete { get; set; }

    /// <summary>
    /// Set while something is drawn only to learn which pictures it needs: each missing one goes to the bakery and sets
    /// <see cref="LookAheadMissed"/>, and nothing is painted on the frame's thread.
    /// </summary>
    internal static bool IsLookingAhead { get; set; }

    /// <summary>Whether a look ahead found a picture without pixels yet.</summary>
    internal static bool LookAheadMissed { get; set; }

    /// <summary>This frame has painted enough; whatever can bear to appear a moment later should.</summary>
    internal static bool IsOutOfTime => paintingTime > PaintingAllowance;

    /// <summary>A crowded scene's frame that has painted enough: in one, even a light picture appears a moment later.</summary>
    internal static bool IsCrowdOutOfTime => isCrowded && IsOutOfTime && !IsKeepingFrames;

    /// <summary>
    /// A crowded frame that is kept holds back what it gives the bakery until it ends: a picture finished within it would be copied,
    /// or flipped into its mirror image, where a slower run shows a stand-in or paints the mirror image afresh, to other pixels.
    /// </summary>
    internal static bool HoldsBakery => isCrowded && IsKeepingFrames;

    /// <summary>Set by the stage, for the frame that it draws on this thread.</summary>
    public static void BeginFrame(bool crowded) => isCrowded = crowded;

    public static void EndFrame()
    {
        paintingTime = TimeSpan.Zero;
        FrameIsIncomplete = false;
        isCrowded = false;
        Bakery.ThrowIfFailed();
        bool dropped = UsedBytes > BudgetBytes && TrimTo(BudgetBytes * 7 / 8, Frame);
        if (dropped || Frame % FramesBetweenTrims == 0)
            NativeHeap.Trim();
        Frame++;
        Bakery.ReleaseHeld();
    }

    internal static void FitBudgetTo(SKSizeI screen)
    {
        screenBytes = 4L * screen.Width * screen.Height;
        BudgetBytes = Math.Clamp(ScreensKept * screenBytes, LeastBudget, MostBudget);
    }

    /// <summary>A new scene starts: what it draws or asks for from now on is its own.</summary>
    internal static void BeginScene()
    {
        SceneFrame = Frame;
        SceneBegun?.Invoke();
    }

    /// <summary>
    /// The new scene is on the screen and has asked for all it needs: lets go of what only the scenes before it drew, but for the
    /// latest few screens' worth. Within a scene the budget bounds the cache; across scenes it would hold a dozen screens of
    /// pictures that nothing shows.
    /// </summary>
    internal static void LeaveFormerScenes()
    {
        if (KeepsFormerScenes)
            return;
        long own = 0;
        foreach (var bake in bakes)
        {
            if (bake.Image is not null && bake.LastUsedFrame >= SceneFrame)
                own += bake.Bytes;
        }
        TrimTo(own + Math.Min(ScreensSpared * screenBytes, MostSpared), SceneFrame);
    }

    /// <summary>All the time that frames have spent painting pictures themselves, and how many: for the frame log.</summary>
    public static (TimeSpan Time, long Count) PaintedOnFrames => (new TimeSpan(painted.Ticks), painted.Count);

    /// <summary>The same for the pictures that frames flipped or tinted from a plain one, which is far quicker.</summary>
    public static (TimeSpan Time, long Count) DerivedOnFrames => (new TimeSpan(derived.Ticks), derived.Count);

    /// <summary>Paints at once, on the frame's own time.</summary>
    internal static void PaintNow(Bake bake) => paintingTime += OnFrameThread(bake.PaintNowOrAwait, ref painted);

    /// <summary>Flips or tints a plain bake at once, on the frame's own time.</summary>
    internal static void DeriveNow(Bake bake, Bake plain) => OnFrameThread(() => bake.DeriveOnce(plain), ref derived);

    /// <summary>Does a bake's work on the frame's thread, and says how long it took.</summary>
    private static TimeSpan OnFrameThread(Action work, ref (long Ticks, long Count) tally)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        var spent = Stopwatch.GetElapsedTime(start);
        tally = (tally.Ticks + spent.Ticks, tally.Count + 1);
        return spent;
    }

    internal static void Add(Bake bake) => bakes.Add(bake);

    /// <summary>Counts pixels in or out. Bakes report from whichever thread painted them, since only then is their size known.</summary>
    internal static void Weigh(long bytes) => Interlocked.Add(ref usedBytes, bytes);

    /// <summary>
    /// Drops the least recently used until the cache weighs no more than so many bytes, sparing what was used from a frame on.
    /// Returns whether it dropped any.
    /// </summary>
    private static bool TrimTo(long bytes, long keptFrom)
    {
        bool dropped = false;
        bakes.Sort((a, b) => b.LastUsedFrame.CompareTo(a.LastUsedFrame));
        // What is on screen stays whatever it weighs: dropping it would only bake it again next frame.
        for (int i = bakes.Count - 1; i >= 0 && UsedBytes > bytes && bakes[i].LastUsedFrame < keptFrom; i--)
        {
            var bake = bakes[i];
            if (bake.Image is null)
                continue;
            bakes.RemoveAt(i);
            Weigh(-bake.Bytes);
            bake.Owner.Forget(bake);
            bake.Drop();
            dropped = true;
        }
        return dropped;
    }
}
