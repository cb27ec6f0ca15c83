namespace Harvengard.Engine.Graphics;

/// <summary>
/// A picture painted by code. It is baked at the scale at which it reaches the screen and from then on only copied.
/// The pixels belong to the instance, so keep a sprite (see <see cref="SpriteSet{TKey}"/>) rather than making one each frame.
/// </summary>
/// <param name="bounds">All that the painter touches, in its own units. The origin is the anchor.</param>
/// <param name="painter">May run on any thread, also on several at once, and must paint the same each time.</param>
public sealed class Sprite(SKRect bounds, Action<SKCanvas> painter)
{
    /// <summary>A bake stands in for scales up to this factor away while the right one is being painted.</summary>
    private const float MaxStretch = 1.7f;

    private static readonly SKPaint fade = new();

    [ThreadStatic]
    private static int bakingDepth;

    private readonly List<Bake> bakes = [];
    private float wantedScale;
    private long wantedSince;

    public SKRect Bounds => bounds;

    /// <summary>Too slow to paint within a frame: baked in the background, and absent until then.</summary>
    public bool Heavy { get; init; }

    /// <summary>
    /// Heavy and seen through a view that stays put: the part on the screen is painted first and shown while the rest is
    /// painted, which a view that moved could reach before it is done.
    /// </summary>
    public bool FixedView { get; init; }

    /// <summary>
    /// Cheap enough to paint on one core but too dear for a crowded frame, such as an effect's frame: baked in the background,
    /// and until then stood in for by a bake of a near scale, or absent for a moment, for which no curtain waits.
    /// </summary>
    public bool Deferred { get; init; }

    /// <summary>
    /// Pictures that may stand in for this one, in order of preference, in a frame that a player sees while this one has no pixels
    /// yet, so that the frame's thread need not paint it: for a figure, the neighbouring poses of its clip; for a portrait, its
    /// other breaths. They must share its origin and bounds. A kept frame paints the picture itself.
    /// </summary>
    public IReadOnlyList<Sprite> Understudies { get; set; } = [];

    /// <summary>Covers every pixel of its bounds, which makes it much cheaper to copy.</summary>
    public bool Opaque { get; init; }

    /// <summary>Leaves much of its bounds empty: each bake is cut down to what it covers, which saves memory and copying.</summary>
    public bool Trimmed { get; init; }

    /// <summary>2 paints at twice the size and shrinks, for finer small detail.</summary>
    public int Oversample { get; init; } = 1;

    /// <summary>Whether this thread is painting a sprite, inside which others are painted rather than copied.</summary>
    internal static bool IsBaking => bakingDepth > 0;

    /// <summary>Paints the shapes themselves, bypassing the cache.</summary>
    public void Paint(SKCanvas canvas) => painter(canvas);

    /// <summary>Draws with the origin at <paramref name="at"/>. Returns false while a heavy sprite has no pixels yet.</summary>
    /// <param name="tint">Multiplies the colours. Each tint is a bake of its own, so use few.</param>
    public bool Draw(SKCanvas canvas, SKPoint at, float scale = 1, bool mirror = false, float alpha = 1, SKColor? tint = null)
    {
        if (alpha <= 0 || scale <= 0)
            return true;
        if (bakingDepth > 0)
        {
            PaintInto(canvas, at, scale, mirror, (tint ?? SKColors.White).Faded(alpha));
            return true;
        }

        if (Place(canvas, at, scale, mirror, alpha, tint) is not { } placed)
            return false;
        SKPaint? paint = null;
        if (alpha < 1)
            (paint = fade).Color = SKColors.White.Faded(alpha);
        placed.Draw(canvas, paint);
        return true;
    }

    /// <summary>Which pixels to draw and where, choosing among the bakes or asking for one; null while there are none to show.</summary>
    /// <param name="alpha">Only for a check that notes what hides the placards.</param>
    internal Placement? Place(SKCanvas canvas, SKPoint at, float scale, bool mirror, float alpha, SKColor? tint)
    {
        var matrix = canvas.TotalMatrix;
        float pixelScale = scale * matrix.PixelScale();
        if (PictureCache.IsLookingAhead)
        {
            // A mirror image or tint is made from the plain bake in a moment, so the plain one is all that must be ready.
            PictureCache.LookAheadMissed |= !Prefetch(pixelScale, urgent: true);
            return null;
        }
        // Where a plain copy would put the pixels: a picture in a fixed view is painted there first.
        var origin = new SKPointI((int)MathF.Round(at.X * matrix.ScaleX + matrix.TransX), (int)MathF.Round(at.Y * matrix.ScaleY + matrix.TransY));
        SKRectI? screen = FixedView && matrix.IsUpright() ? canvas.DeviceClipBounds : null;
        if (Choose(pixelScale, mirror, tint ?? SKColors.White, screen, origin) is not { Image: { } image } bake)
        {
            // A curtain need not wait for what may appear a moment late.
            PictureCache.FrameIsIncomplete |= !Deferred;
            return null;
        }

        bake.LastUsedFrame = PictureCache.Frame;
        if (Covers.IsCovering)
            Placards.NoteCover(this, canvas, at, scale, mirror, alpha, tint);
        if (SameScale(bake.Scale, pixelScale) && matrix.IsUpright())
        {
            // On whole pixels and unscaled, drawing is a plain copy.
            float x = MathF.Round(at.X * matrix.ScaleX + matrix.TransX) + bake.Box.Left;
            float y = MathF.Round(at.Y * matrix.ScaleY + matrix.TransY) + bake.Box.Top;
            return new Placement(image, bake.Pixels, matrix, SKRect.Create(x, y, image.Width, image.Height), IsCopy: true);
        }
        float unit = scale / bake.Scale;
        var box = bake.Box;
        var target = SKRect.Create(at.X + box.Left * unit, at.Y + box.Top * unit, box.Width * unit, box.Height * unit);
        return new Placement(image, Pixels: null, matrix, target, IsCopy: false);
    }

    /// <summary>Draws as large as fits in the box, centred.</summary>
    public bool DrawInside(SKCanvas canvas, SKRect box, bool mirror = false, float alpha = 1, SKColor? tint = null)
    {
        float scale = ScaleInside(box);
        return Draw(canvas, CentredIn(box, scale, mirror), scale, mirror, alpha, tint);
    }

    /// <summary>Fills the box, centred, cutting off what sticks out.</summary>
    public bool DrawCovering(SKCanvas canvas, SKRect box, float alpha = 1, SKColor? tint = null)
    {
        float scale = ScaleCovering(box);
        canvas.Save();
        canvas.ClipRect(box);
        bool drawn = Draw(canvas, CentredIn(box, scale, mirror: false), scale, mirror: false, alpha, tint);
        canvas.Restore();
        return drawn;
    }

    /// <summary>
    /// Starts baking in the background for a scale in pixels per unit. Returns whether those pixels are ready. Asked for urgently,
    /// a bake that a scene still to come queued behind the urgent ones is queued again among them. A mirror image is flipped from
    /// the plain one once that is painted, by the bakery rather than by the first frame that shows it.
    /// </summary>
    public bool Prefetch(float pixelScale, bool urgent = false, bool mirror = false)
    {
        var bake = Find(pixelScale, mirror: false, SKColors.White);
        if (bake is null)
            Bakery.Run((bake = Add(pixelScale, mirror: false, SKColors.White)).PaintOnce, urgent);
        else if (urgent && bake.Image is null && !bake.IsHastened)
            Bakery.Run(bake.PaintOnce);
        bake.IsHastened |= urgent;
        bake.LastUsedFrame = PictureCache.Frame;
        bake.TakeWhole();
        bool isReady = bake.Image is not null && bake.Part is null;
        if (!mirror)
            return isReady;
        var mirrored = Find(pixelScale, mirror: true, SKColors.White);
        if (mirrored is null && isReady)
        {
            var (plain, flipped) = (bake, Add(pixelScale, mirror: true, SKColors.White));
            Bakery.Run(() => flipped.DeriveOnce(plain), urgent);
            mirrored = flipped;
        }
        if (mirrored is null)
            return false;
        mirrored.LastUsedFrame = PictureCache.Frame;
        return mirrored is { Image: not null, Part: null };
    }

    /// <summary>What the plain pixels at a scale weigh: once painted, as trimmed; until then, all that the bounds hold.</summary>
    public long BytesAt(float pixelScale) => Find(pixelScale, mirror: false, SKColors.White) is { Image: not null } bake
        ? bake.Bytes
        : 4L * (long)MathF.Ceiling(bounds.Width * pixelScale) * (long)MathF.Ceiling(bounds.Height * pixelScale);

    /// <summary>The scale at which <see cref="DrawCovering"/> fills a box.</summary>
    public float ScaleCovering(SKRect box) => MathF.Max(box.Width / bounds.Width, box.Height / bounds.Height);

    internal float ScaleInside(SKRect box) => MathF.Min(box.Width / bounds.Width, box.Height / bounds.Height);

    internal void Forget(Bake bake) => bakes.Remove(bake);

    internal void PaintForBake(SKCanvas canvas, SKColor tint)
    {
        bakingDepth++;
        try
        {
            PaintInto(canvas, SKPoint.Empty, 1, mirror: false, tint);
        }
        finally
        {
            bakingDepth--;
        }
    }

    internal static SKPaint? TintPaint(SKColor tint)
    {
        if (tint == SKColors.White)
            return null;
        using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        return new SKPaint { ColorFilter = filter };
    }

    private void PaintInto(SKCanvas canvas, SKPoint at, float scale, bool mirror, SKColor tint)
    {
        int saved = canvas.Save();
        canvas.Translate(at);
        canvas.Scale(mirror ? -scale : scale, scale);
        // A painter may erase, which must not bite into the picture that it is part of.
        using var paint = TintPaint(tint);
        if (paint is not null || bakingDepth > 1 || at != SKPoint.Empty)
            canvas.SaveLayer(bounds, paint);
        painter(canvas);
        canvas.RestoreToCount(saved);
    }

    private SKPoint CentredIn(SKRect box, float scale, bool mirror) =>
        new(box.MidX - bounds.MidX * (mirror ? -scale : scale), box.MidY - bounds.MidY * scale);

    /// <param name="screen">Where on the screen a plain copy may fall, for a heavy picture; null where the copy would be stretched.</param>
    private Bake? Choose(float scale, bool mirror, SKColor tint, SKRectI? screen, SKPointI origin)
    {
        var exact = Find(scale, mirror, tint);
        exact?.TakeWhole();
        if (exact?.Image is not null && exact.Shows(screen is { } onScreen ? exact.SeenIn(onScreen, origin) : null))
            return exact;
        var standIn = Nearest(scale, mirror, tint);
        if (exact is null && Derivable(scale) is { } plain)
        {
            exact = Add(scale, mirror, tint);
            if (!Deferred)
            {
                PictureCache.DeriveNow(exact, plain);
                return exact;
            }
            DeriveLater(exact, plain);
            return standIn;
        }

        if (standIn is null && !Heavy && !Deferred)
        {
            // A neighbouring pose shows for a moment rather than hold up a frame the player sees with painting this one.
            if (!PictureCache.IsKeepingFrames && UnderstudyFor(scale, mirror, tint) is { } understudy)
            {
                Hasten(scale);
                return understudy;
            }

            // Past a crowded frame's allowance the rest wait for the bakery, rather than a crowd's new poses holding up one frame for long.
            if (!PictureCache.IsCrowdOutOfTime)
            {
                exact ??= Add(scale, mirror, tint);
                PictureCache.PaintNow(exact);
                return exact;
            }
        }
        if (exact is null && (bakes.Count == 0 || HasSettledOn(scale)))
        {
            var bake = Add(scale, mirror, tint);
            if (screen is { } visible && bake.SeenIn(visible, origin) is var seen && bake.IsWorthParts(seen))
                Bakery.Run(() => bake.PaintOnce(seen));
            else
                Bakery.Run(bake.PaintOnce);
        }
        return standIn;
    }

    private static void DeriveLater(Bake bake, Bake plain) => Bakery.Run(() => bake.DeriveOnce(plain));

    /// <summary>The plain bake of this scale, finished, from which a mirrored or tinted one is quickly made.</summary>
    private Bake? Derivable(float scale) => Find(scale, mirror: false, SKColors.White) is { Image: not null, Part: null } plain ? plain : null;

    /// <summary>
    /// A finished bake of one of the <see cref="Understudies"/>, at this scale or near it, made from its plain bake where that is
    /// all it has; null where none has pixels yet.
    /// </summary>
    private Bake? UnderstudyFor(float scale, bool mirror, SKColor tint)
    {
        for (int i = 0; i < Understudies.Count; i++)
        {
            var understudy = Understudies[i];
            if (understudy.Find(scale, mirror, tint) is { Image: not null, Part: null } ready)
                return ready;
            if (understudy.Nearest(scale, mirror, tint) is { } near)
                return near;
            if (understudy.Derivable(scale) is { } plain)
            {
                var derived = understudy.Add(scale, mirror, tint);
                PictureCache.DeriveNow(derived, plain);
                return derived;
            }
        }
        return null;
    }

    /// <summary>
    /// Puts this scale's plain bake first in the painters' queue, once: a mirrored or tinted one is then quickly made from it,
    /// where painting it too would take as long again.
    /// </summary>
    private void Hasten(float scale)
    {
        var plain = Find(scale, mirror: false, SKColors.White);
        if (plain is null)
            Bakery.Run((plain = Add(scale, mirror: false, SKColors.White)).PaintOnce);
        else if (plain.Image is null && !plain.IsHastened)
            Bakery.Run(plain.PaintOnce);
        plain.IsHastened = true;
    }

    /// <summary>A zoom passes through many scales; only the one that it stops at is worth baking.</summary>
    private bool HasSettledOn(float scale)
    {
        if (SameScale(wantedScale, scale))
            return PictureCache.Frame > wantedSince;
        if (wantedScale == 0 || wantedSince != PictureCache.Frame)
            (wantedScale, wantedSince) = (scale, PictureCache.Frame);
        return false;
    }

    private Bake Add(float scale, bool mirror, SKColor tint)
    {
        var bake = new Bake(this, scale, mirror, tint) { LastUsedFrame = PictureCache.Frame };
        bakes.Add(bake);
        PictureCache.Add(bake);
        return bake;
    }

    /// <summary>The matching bake, a finished one for preference.</summary>
    private Bake? Find(float scale, bool mirror, SKColor tint)
    {
        Bake? found = null;
        foreach (var bake in bakes)
        {
            if (bake.Mirrored == mirror && bake.Tint == tint && SameScale(bake.Scale, scale) && found?.Image is null)
                found = bake;
        }
        return found;
    }

    private Bake? Nearest(float scale, bool mirror, SKColor tint)
    {
        Bake? best = null;
        float bestStretch = Heavy ? float.MaxValue : MaxStretch;
        foreach (var bake in bakes)
        {
            float stretch = MathF.Max(bake.Scale / scale, scale / bake.Scale);
            if (bake.Image is not null && bake.Part is null && bake.Mirrored == mirror && bake.Tint == tint && stretch < bestStretch)
                (best, bestStretch) = (bake, stretch);
        }
        return best;
    }

    private static bool SameScale(float a, float b) => MathF.Abs(a - b) <= a * 0.0002f;
}
