/*
 * Checks which flaws Placards.Overlaps reports for a frame. Each test gets its surface from
 * Noting, which turns noting on and begins a frame, then notes rectangles with a text, a kind and
 * perhaps an owner. The order of the notes matters, because a later one lies over an earlier one.
 */
namespace Harvengard.Engine.Tests.Texts;

public class PlacardsTests
{
    /// <summary>
    /// Plain objects equal only themselves, so these are two distinct owners; null means that a
    /// placard has none.
    /// </summary>
    private static readonly object General = new();
    private static readonly object Other = new();

    /// <summary>A plate, then something over half of it; and whether the check should object.</summary>
    public static TheoryData<PlacardKind, object?, PlacardKind, object?, bool> Pairs => new()
    {
        { PlacardKind.Label, null, PlacardKind.Label, null, true },
        { PlacardKind.Label, General, PlacardKind.Bar, Other, true },
        { PlacardKind.Banner, General, PlacardKind.Number, null, true },
        { PlacardKind.Banner, General, PlacardKind.Banner, Other, true },
        { PlacardKind.Label, null, PlacardKind.Hud, null, true },
        { PlacardKind.Label, General, PlacardKind.Bar, General, false },
        { PlacardKind.Bar, null, PlacardKind.Bar, null, false },
        { PlacardKind.Bar, null, PlacardKind.Number, null, false },
        { PlacardKind.Hud, null, PlacardKind.Hud, null, false },
        { PlacardKind.Label, null, PlacardKind.Figure, null, false },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void TwoPlacardsClashOnlyWhereOneHidesWhatTheOtherTells(PlacardKind kind, object? owner, PlacardKind over, object? overOwner, bool clashes)
    {
        using var surface = Noting();
        Placards.Note(surface.Canvas, new SKRect(0, 0, 40, 20), "甲", kind, owner);
        // Spans x from 20 to 60 against the first one's 0 to 40, so it covers exactly half of it.
        Placards.Note(surface.Canvas, new SKRect(20, 0, 60, 20), "乙", over, overOwner);
        Assert.Equal(clashes, Placards.Overlaps().Count > 0);
    }

    [Theory]
    [InlineData(0, 10, false)]
    [InlineData(25, 10, false)]
    [InlineData(0, 60, true)]
    [InlineData(0, -10, true)]
    [InlineData(80, 10, true)]
    public void AGeneralsPlateHangsJustBelowHisFeet(float right, float below, bool strays)
    {
        using var surface = Noting();
        Placards.Note(surface.Canvas, new SKRect(-10, 0, 10, 4), "关羽", PlacardKind.Figure, General);
        // The plate is 40 wide, centred on right, with its top at below; the figure's feet are at
        // y = 4. A plate 6 beneath them passes even 25 to the side, but not 80 to the side, 56
        // beneath, or starting above the feet.
        Placards.Note(surface.Canvas, new SKRect(right - 20, below, right + 20, below + 20), "关羽", PlacardKind.Label, General);
        Assert.Equal(strays, Placards.Overlaps().Exists(found => found.EndsWith("strays from its figure", StringComparison.Ordinal)));
    }

    [Fact]
    public void APlateThatOnlyRepeatsItsBannerIsAFlaw()
    {
        using var surface = Noting();
        Placards.Note(surface.Canvas, new SKRect(0, -80, 30, -50), "典", PlacardKind.Banner, General);
        Placards.Note(surface.Canvas, new SKRect(0, 10, 30, 30), "典", PlacardKind.Label, General);
        // The plates lie 60 apart in height, so no overlap is involved: the shared text and owner
        // make the flaw. The position given is the label's centre.
        Assert.Equal(["label \"典\" at 15,20 repeats its banner"], Placards.Overlaps());
    }

    /// <summary>A banner and a square drawn over most of it in a pass of effects, before or after it, of some opacity.</summary>
    [Theory]
    [InlineData(true, 255, true)]
    [InlineData(true, 90, false)]
    [InlineData(false, 255, false)]
    public void AnEffectThatHidesABannerDrawnBeforeItIsAFlawButAFaintOneIsNot(bool isAfter, byte opacity, bool hides)
    {
        var square = new Sprite(new SKRect(0, 0, 30, 30), canvas => canvas.DrawRect(0, 0, 30, 30, new SKPaint { Color = SKColors.Red.WithAlpha(opacity) }));
        using var surface = Noting();
        if (isAfter)
            Placards.Note(surface.Canvas, new SKRect(10, 10, 40, 40), "典", PlacardKind.Banner);
        // What is drawn inside this scope counts as an effect. The square covers 15 to 45 each way
        // against the banner's 10 to 40, so it hides 25 * 25 of 900 pixels, about 69 percent.
        using (Placards.Covering())
            square.Draw(surface.Canvas, new SKPoint(15, 15));
        if (!isAfter)
            Placards.Note(surface.Canvas, new SKRect(10, 10, 40, 40), "典", PlacardKind.Banner);
        Assert.Equal(hides, Placards.Overlaps().Exists(found => found.EndsWith("under effects", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Begins a new frame so that Overlaps answers for the calling test's notes alone. The caller
    /// disposes of the surface.
    /// </summary>
    private static SKSurface Noting()
    {
        Placards.IsNoting = true;
        Placards.BeginFrame();
        return SKSurface.Create(new SKImageInfo(100, 100));
    }
}
