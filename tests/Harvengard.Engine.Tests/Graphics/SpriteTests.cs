/*
 * Checks how a Sprite turns its painting callback into cached pictures, and what a draw shows
 * while a picture is not ready. The tests count paintings or read pixels back from a surface 40
 * pixels square, which xUnit creates anew for each case along with the class. Where Draw or
 * Prefetch returns false, the Bakery has work left, and WaitUntilIdle lets it finish before the
 * sprite is asked again. PictureCache is shared static state, so a test that turns IsKeepingFrames
 * on turns it off in a finally block.
 */
namespace Harvengard.Engine.Tests.Graphics;

public sealed class SpriteTests : IDisposable
{
    private readonly SKSurface surface = Surfaces.Create(40, 40);

    public void Dispose() => surface.Dispose();

    [Fact]
    public void OnePaintingServesEveryFrameFacingAndTint()
    {
        int paintings = 0;
        var sprite = new Sprite(SKRect.Create(10, 10), canvas =>
        {
            paintings++;
            canvas.Clear(SKColors.White);
        });
        SKPoint at = new(20, 20);
        sprite.Draw(surface.Canvas, at);
        sprite.Draw(surface.Canvas, at);
        sprite.Draw(surface.Canvas, at, mirror: true, tint: SKColors.Red);

        // The sprite's origin lands on x = 20, and mirroring flips about it: the plain picture
        // covers 20 to 30 and the mirrored one 10 to 20. Pixel 25 therefore shows the plain draw
        // and pixel 15 the red one.
        using var pixels = surface.PeekPixels();
        Assert.Equal((1, SKColors.White, SKColors.Red), (paintings, pixels.GetPixelColor(25, 25), pixels.GetPixelColor(15, 25)));
    }

    /// <summary>
    /// A kept frame shows what it finds: a mirror image or tint flipped from the plain bake where that is at hand, painted where it is
    /// not. Both must give the same pixels, or what the cache happens to hold decides a screenshot's edges.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1, false)]
    [InlineData(false, true, 1, false)]
    [InlineData(true, true, 2, false)]
    [InlineData(true, false, 1, true)]
    public void AMirrorImageOrTintIsTheSameWhetherPaintedAfreshOrMadeFromThePlainBake(bool mirror, bool tinted, int oversample, bool trimmed)
    {
        // Fractional coordinates, antialiasing and a translucent colour leave partly covered edge
        // pixels, where a flip or tint that rounds differently from a fresh painting would show.
        static void Paint(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = SKColors.Teal.WithAlpha(200), IsAntialias = true };
            canvas.DrawCircle(3.3f, 4.6f, 2.7f, paint);
            canvas.DrawLine(1.2f, 8.9f, 9.1f, 2.3f, paint);
        }
        SKColor? tint = tinted ? SKColors.Orange : null;
        Sprite Made() => new(SKRect.Create(10, 10), Paint) { Oversample = oversample, Trimmed = trimmed };
        var (fresh, flipped) = (Made(), Made());
        SKPoint at = new(20, 20);
        // At this scale the 10 units span 13.7 pixels, so the picture's edge falls between pixels
        // too.
        const float Scale = 1.37f;
        // Only this sprite gets a plain bake beforehand. The other is first asked for its mirror
        // image or tint, so it has no plain bake of its own to start from.
        flipped.Draw(surface.Canvas, at, Scale);

        byte[] Drawn(Sprite sprite)
        {
            // Both sprites draw on the same surface, so the earlier picture must go before the
            // next is read.
            surface.Canvas.Clear();
            Assert.True(sprite.Draw(surface.Canvas, at, Scale, mirror, tint: tint));
            using var pixels = surface.PeekPixels();
            return pixels.GetPixelSpan().ToArray();
        }
        Assert.Equal(Drawn(flipped), Drawn(fresh));
    }

    [Fact]
    public void ADeferredSpriteIsPaintedAndMirroredOffTheDrawingThreadToTheSamePixels()
    {
        int drawingThread = Environment.CurrentManagedThreadId, paintedHere = 0;
        // Only the left 6 of 10 columns are filled, so a picture that was not flipped differs from
        // its mirror image.
        static void Paint(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(SKRect.Create(0, 0, 6, 10), paint);
        }
        var deferred = new Sprite(SKRect.Create(10, 10), canvas =>
        {
            // Counts only paintings on the test's own thread; the final assertion wants none,
            // while painters may run the callback freely.
            if (Environment.CurrentManagedThreadId == drawingThread)
                Interlocked.Increment(ref paintedHere);
            Paint(canvas);
        })
        { Deferred = true };
        var plain = new Sprite(SKRect.Create(10, 10), Paint);
        SKPoint at = new(20, 20);

        // Each facing is asked for separately. The mirrored draw also returns false at first,
        // although the plain picture is baked by then, so even the flip is left to the bakery.
        foreach (bool mirror in (ReadOnlySpan<bool>)[false, true])
        {
            surface.Canvas.Clear();
            Assert.False(deferred.Draw(surface.Canvas, at, mirror: mirror));
            Bakery.WaitUntilIdle();
            Assert.True(deferred.Draw(surface.Canvas, at, mirror: mirror));
            using var drawn = surface.Snapshot();
            surface.Canvas.Clear();
            // This sprite is not deferred, so a single draw gives the reference pixels at once.
            plain.Draw(surface.Canvas, at, mirror: mirror);
            using var expected = surface.Snapshot();
            Assert.True(drawn.PeekPixels().GetPixelSpan().SequenceEqual(expected.PeekPixels().GetPixelSpan()));
        }
        Assert.Equal(0, paintedHere);
    }

    [Fact]
    public void AMirroredPrefetchIsReadyOnlyOnceTheMirrorImageIsFlippedFromTheOnePainting()
    {
        int paintings = 0;
        void Paint(SKCanvas canvas)
        {
            Interlocked.Increment(ref paintings);
            using var paint = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(SKRect.Create(0, 0, 6, 10), paint);
        }
        var sprite = new Sprite(SKRect.Create(10, 10), Paint);
        int asked = 0;
        // The count rises only after a refusal. The first leaves the plain painting to be done and
        // the second the flip, so the third call returns true with asked at 2.
        for (; !sprite.Prefetch(1, urgent: true, mirror: true); asked++)
            Bakery.WaitUntilIdle();
        Assert.Equal(2, asked);

        SKPoint at = new(20, 20);
        surface.Canvas.Clear();
        Assert.True(sprite.Draw(surface.Canvas, at, mirror: true));
        using var drawn = surface.Snapshot();
        surface.Canvas.Clear();
        new Sprite(SKRect.Create(10, 10), Paint).Draw(surface.Canvas, at, mirror: true);
        using var expected = surface.Snapshot();
        Assert.True(drawn.PeekPixels().GetPixelSpan().SequenceEqual(expected.PeekPixels().GetPixelSpan()));
        // One painting belongs to the prefetched sprite and one to the reference sprite, which
        // shares the callback. A third would mean that the mirror image had been painted instead
        // of flipped.
        Assert.Equal(2, paintings);
    }

    [Fact]
    public void AKeptCrowdedFrameFinishesNoneOfItsPicturesInTheBackgroundBeforeItEnds()
    {
        var sprite = new Sprite(SKRect.Create(10, 10), canvas => canvas.Clear(SKColors.White));
        PictureCache.IsKeepingFrames = true;
        PictureCache.BeginFrame(crowded: true);
        try
        {
            Assert.False(sprite.Prefetch(1));
            // Gives a background painter ample time to finish the small picture, had it been
            // started; the second Prefetch must still be refused.
            Thread.Sleep(100);
            Assert.False(sprite.Prefetch(1));
        }
        finally
        {
            // Runs even when an assertion fails, so that neither the keeping mode nor an open
            // frame carries over into the next test.
            PictureCache.IsKeepingFrames = false;
            PictureCache.EndFrame();
        }
        // With the frame ended the held job may run, and the picture is then ready.
        Bakery.WaitUntilIdle();
        Assert.True(sprite.Prefetch(1));
    }

    [Fact]
    public void APictureQueuedForThePaintersButNeededInAFrameIsPaintedOnce()
    {
        int paintings = 0;
        var sprite = new Sprite(SKRect.Create(10, 10), canvas =>
        {
            // The callback can run on this thread or on a painter's, so the count is raised
            // atomically.
            Interlocked.Increment(ref paintings);
            canvas.Clear(SKColors.White);
        });
        PictureCache.IsKeepingFrames = true;
        PictureCache.BeginFrame(crowded: true);
        try
        {
            // Held back until the frame ends, so that the frame surely needs it first.
            Assert.False(sprite.Prefetch(1));
            Assert.True(sprite.Draw(surface.Canvas, new SKPoint(20, 20)));
        }
        finally
        {
            PictureCache.IsKeepingFrames = false;
            PictureCache.EndFrame();
        }
        // Gives the queued job its chance to run after the draw has already painted the picture; a
        // second painting would raise the count to 2.
        Bakery.WaitUntilIdle();
        using var pixels = surface.PeekPixels();
        Assert.Equal((1, SKColors.White), (paintings, pixels.GetPixelColor(25, 25)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void InAShownFrameANeighbouringPoseStandsInUntilTheBakeryHasPaintedItsOwn(bool crowded)
    {
        int drawingThread = Environment.CurrentManagedThreadId, paintedHere = 0;
        // Fills the left half, x from 0 to 5. Mirrored about x = 20 it covers 15 to 20, so the
        // pixel read at 17 is coloured only if the picture was flipped.
        static Action<SKCanvas> Half(SKColor color) => canvas =>
        {
            using var paint = new SKPaint { Color = color };
            canvas.DrawRect(SKRect.Create(0, 0, 5, 10), paint);
        };
        var before = new Sprite(SKRect.Create(10, 10), Half(SKColors.Red));
        var pose = new Sprite(SKRect.Create(10, 10), canvas =>
        {
            paintedHere += Environment.CurrentManagedThreadId == drawingThread ? 1 : 0;
            Half(SKColors.Blue)(canvas);
        })
        { Understudies = [before] };
        SKPoint at = new(20, 20);
        // Bakes the neighbouring pose in advance; without it the new pose would have nothing to
        // show in its first frame.
        before.Draw(surface.Canvas, at);

        // Facing left, the stand-in is flipped from the one that faces right, and the pose itself once its plain bake is done.
        SKColor Drawn()
        {
            PictureCache.BeginFrame(crowded);
            surface.Canvas.Clear();
            Assert.True(pose.Draw(surface.Canvas, at, mirror: true));
            PictureCache.EndFrame();
            using var pixels = surface.PeekPixels();
            return pixels.GetPixelColor(17, 25);
        }
        // The first draw shows the red neighbour and leaves the blue pose to the bakery.
        Assert.Equal(SKColors.Red, Drawn());
        Bakery.WaitUntilIdle();
        // Tuple elements are evaluated from left to right, so paintedHere is read after the second
        // draw and covers both frames.
        Assert.Equal((SKColors.Blue, 0), (Drawn(), paintedHere));
    }

    [Fact]
    public void AKeptFramePaintsThePoseItselfThoughAStandInIsBaked()
    {
        var before = new Sprite(SKRect.Create(10, 10), canvas => canvas.Clear(SKColors.Red));
        var pose = new Sprite(SKRect.Create(10, 10), canvas => canvas.Clear(SKColors.Blue)) { Understudies = [before] };
        SKPoint at = new(20, 20);
        before.Draw(surface.Canvas, at);
        // A kept frame may not show a neighbour in the pose's place, so the draw has to paint the
        // blue picture itself before it returns.
        PictureCache.IsKeepingFrames = true;
        try
        {
            surface.Canvas.Clear();
            Assert.True(pose.Draw(surface.Canvas, at));
        }
        finally
        {
            PictureCache.IsKeepingFrames = false;
            PictureCache.EndFrame();
        }
        using var pixels = surface.PeekPixels();
        Assert.Equal(SKColors.Blue, pixels.GetPixelColor(25, 25));
    }

    [Fact]
    public void AHeavySpriteArrivesLaterAndTheCacheKeepsItsBound()
    {
        // One picture takes 256 * 256 * 4 = 262,144 bytes, so four fill this budget of 1,048,576
        // and the twenty together come to five times as much. Older pictures have to go for the
        // bound to hold.
        PictureCache.BudgetBytes = 1 << 20;
        for (int i = 0; i < 20; i++)
        {
            var sprite = new Sprite(SKRect.Create(256, 256), canvas => canvas.Clear(SKColors.Red)) { Heavy = true };
            Assert.False(sprite.Draw(surface.Canvas, SKPoint.Empty));
            Bakery.WaitUntilIdle();
            Assert.True(sprite.Draw(surface.Canvas, SKPoint.Empty));
            PictureCache.EndFrame();
            // Checked after the frame has ended. The lower bound of 1 rules out a cache that keeps
            // its limit by holding nothing.
            Assert.InRange(PictureCache.UsedBytes, 1, PictureCache.BudgetBytes);
        }
    }

    [Fact]
    public void ABackdropInAFixedViewShowsItsPartOnTheScreenAndEndsAsOnePaintedWhole()
    {
        static void Landscape(SKCanvas canvas)
        {
            using var sky = new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, 160), [SKColors.Gold, SKColors.Teal], SKShaderTileMode.Clamp) };
            canvas.DrawRect(SKRect.Create(300, 160), sky);
            // The blur spreads each hill over its surroundings, so a part painted on its own would
            // show a seam if the blur were cut off at its edge.
            using var hill = new SKPaint { Color = SKColors.DarkGreen, IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3) };
            for (int i = 0; i < 12; i++)
                canvas.DrawCircle(i * 27 + 7, 90 + i * 5, 25 + i * 2, hill);
        }
        var area = SKRect.Create(300, 160);
        // The two sprites differ only in FixedView, so any difference in the final pixels comes
        // from painting the backdrop in parts.
        var backdrop = new Sprite(area, Landscape) { Heavy = true, Opaque = true, FixedView = true };
        var whole = new Sprite(area, Landscape) { Heavy = true, Opaque = true };

        // The screen, 40 pixels square, shows a little of the middle.
        SKPoint shown = new(-130, -60);
        // At this offset the surface shows x from 130 to 170 and y from 60 to 100 of the
        // landscape.
        Assert.False(backdrop.Draw(surface.Canvas, shown));
        Bakery.WaitUntilIdle();
        Assert.True(backdrop.Draw(surface.Canvas, shown));

        using SKSurface large = Surfaces.Create(300, 160, opaque: true), reference = Surfaces.Create(300, 160, opaque: true);
        // The larger canvas shows the entire area, of which only the middle has been on screen so
        // far, and the draw must still succeed at once.
        Assert.True(backdrop.Draw(large.Canvas, SKPoint.Empty));
        // The first draw of this heavy sprite only asks for its picture, so its result is ignored
        // and the draw is repeated once the bakery is idle.
        whole.Draw(reference.Canvas, SKPoint.Empty);
        Bakery.WaitUntilIdle();
        Assert.True(whole.Draw(reference.Canvas, SKPoint.Empty));
        using SKPixmap pixels = large.PeekPixels(), expected = reference.PeekPixels();
        Assert.True(pixels.GetPixelSpan().SequenceEqual(expected.GetPixelSpan()));
    }
}
