/*
 * Checks the sizes and places that rows, columns, grids, fitted lists and the stage give their
 * children. Most tests arrange a container directly in a rectangle and compare the children's
 * Bounds, while the window tests go through a TestScene, which must be resized and then laid out
 * before Bounds are read. Flaw returns null when the content fits and otherwise tells what
 * overflows and by how much. Block serves as a child of known wanted size, so each expected number
 * can be worked out by hand.
 */
namespace Harvengard.Engine.Tests.Ui;

public class LayoutTests
{
    private const float Gap = 10;

    /// <summary>
    /// In a room of 240, two gaps and the fixed 60 leave 160 for children that want 220, so each
    /// shrinks by 160/220: 100 becomes 72.73 and 120 becomes 87.27. In a room of 60 nothing is left
    /// for them, and the gaps with the fixed child need 80, which is 20 too much.
    /// </summary>
    [Theory]
    [InlineData(400, new[] { 100f, 120, 60 }, null)]
    [InlineData(240, new[] { 72.73f, 87.27f, 60 }, null)]
    [InlineData(60, new[] { 0f, 0, 60 }, "content overflows by 20")]
    public void ARowShortOfRoomSqueezesOnlyTheChildrenWithoutAFixedWidth(float room, float[] widths, string? flaw)
    {
        var row = new Row(new Block(100, 20), new Block(120, 40), new Block(60, 10).Wide(60)) { Gap = Gap };
        row.Arrange(SKRect.Create(room, 40));

        Assert.Equal(widths, row.Children.Select(child => child.Bounds.Width), Close);
        Assert.Equal(row.Children.Skip(1).Select(child => child.Bounds.Left), row.Children.SkipLast(1).Select(child => child.Bounds.Right + Gap), Close);
        Assert.Equal(flaw, row.Flaw());
        // Centred across: a short child sits in the middle of the row's height.
        Assert.Equal([10f, 0, 15], row.Children.Select(child => child.Bounds.Top));
    }

    [Fact]
    public void ARowGivesWhatIsLeftToTheGrowingByShareAndCentresTheRestWhenNoneGrows()
    {
        var growing = new Row(new Block(100, 20), new Spacer(), new Block(50, 20).Grows(2)) { Gap = Gap };
        growing.Arrange(SKRect.Create(400, 20));
        // After two gaps and the fixed 100, 280 is left and split one to two. The wanted 50 of the
        // last block is not set aside first, or the shares would differ.
        Assert.Equal([100f, 280f / 3, 560f / 3], growing.Children.Select(child => child.Bounds.Width), Close);
        Assert.Equal(400, growing.Children[^1].Bounds.Right, 0.01f);

        var centred = new Row(new Block(100, 20), new Block(100, 20)) { Gap = Gap, Justify = Align.Centre };
        centred.Arrange(SKRect.Create(400, 20));
        // The content is 100 + 10 + 100 = 210 wide, so half of the remaining 190 goes before it.
        // Measure asks for those 210, not for the room offered.
        Assert.Equal([95f, 205], centred.Children.Select(child => child.Bounds.Left));
        Assert.Equal(new SKSize(210, 20), centred.Measure(400));
    }

    /// <summary>
    /// At height 200 the gaps and fixed children take 90, so the growing child gets 110. At 50 it
    /// gets nothing, and the 90 still needed overflow by 40.
    /// </summary>
    [Theory]
    [InlineData(200, new[] { 0f, 60, 180 }, new[] { 50f, 110, 20 }, null)]
    [InlineData(50, new[] { 0f, 60, 70 }, new[] { 50f, 0, 20 }, "content overflows by 40")]
    public void AColumnStacksItsChildrenAtFullWidthAndGivesTheRestToTheGrowing(float height, float[] tops, float[] heights, string? flaw)
    {
        var column = new Column(new Block(100, 50), new Block(80, 30).Grows(), new Block(60, 20)) { Gap = Gap };
        column.Arrange(SKRect.Create(200, height));

        Assert.Equal(tops, column.Children.Select(child => child.Bounds.Top));
        Assert.Equal(heights, column.Children.Select(child => child.Bounds.Height));
        Assert.All(column.Children, child => Assert.Equal(200, child.Bounds.Width));
        Assert.Equal(flaw, column.Flaw());
        // Measuring counts the growing child at its own wanted 30: 50 + 30 + 20 and two gaps make
        // 120.
        Assert.Equal(new SKSize(100, 120), column.Measure(200));
    }

    [Fact]
    public void AGridHasEqualColumnsAndRowsAsTallAsTheirTallestOrSharedEvenly()
    {
        Widget[] cells = [new Block(40, 10), new Block(90, 30), new Block(20, 20), new Block(10, 5), new Block(10, 40)];
        var grid = new Grid(3, cells) { GapX = Gap, GapY = 5 };
        grid.Arrange(SKRect.Create(320, 75));

        // Two gaps leave 300 for three columns of 100. The rows are 30 and 40 tall, so the second
        // starts at 30 + 5 = 35.
        Assert.Equal([0f, 110, 220, 0, 110], cells.Select(cell => cell.Bounds.Left));
        Assert.Equal([0f, 0, 0, 35, 35], cells.Select(cell => cell.Bounds.Top));
        Assert.Equal([30f, 30, 30, 40, 40], cells.Select(cell => cell.Bounds.Height));
        Assert.All(cells, cell => Assert.Equal(100, cell.Bounds.Width));
        // The wanted width is three times the widest cell, 90, plus two gaps.
        Assert.Equal(new SKSize(290, 75), grid.Measure(320));
        Assert.Null(grid.Flaw());

        grid.EvenRows = true;
        grid.Arrange(SKRect.Create(320, 105));
        // One gap of 5 leaves 100 for two rows, so each gets 50 whatever its cells want.
        Assert.Equal([0f, 0, 0, 55, 55], cells.Select(cell => cell.Bounds.Top));
        grid.EvenRows = false;
        grid.Arrange(SKRect.Create(320, 60));
        Assert.Equal("rows overflow by 15", grid.Flaw());

        // Shared evenly, each row is as tall as the tallest, so the grid asks for that much and a share any shorter is a flaw.
        var even = new Grid(3, cells) { GapX = Gap, GapY = 5, EvenRows = true };
        // Two rows of 40 and a gap of 5 make 85, which a height of 75 misses by 10.
        Assert.Equal(85, even.Measure(320).Height);
        even.Arrange(SKRect.Create(320, 75));
        Assert.Equal("rows overflow by 10", even.Flaw());
    }

    /// <summary>
    /// The scale is the smaller of width/1600 and height/900, so the stage is at least 1600 by 900
    /// units and longer on one axis when the shape differs. For 2560 by 1080 that is 1.2, giving
    /// 2133.33 by 900.
    /// </summary>
    [Theory]
    [InlineData(1024, 576, 1600, 900)]
    [InlineData(1024, 768, 1600, 1200)]
    [InlineData(2560, 1080, 2133.33f, 900)]
    public void AnchoredWidgetsKeepTheirSizeAndTheirPlaceOnEveryShapeOfWindow(int pixelsWide, int pixelsHigh, float width, float height)
    {
        var margin = new Insets(24, 16);
        var topLeft = new Block(300, 80).Sized(300, 80).Anchored(Align.Start, Align.Start, margin);
        var bottomRight = new Block(200, 100).Sized(200, 100).Anchored(Align.End, Align.End, margin);
        var middle = new Block(500, 400).Anchored(Align.Centre, Align.Centre);
        var topBar = new Block(640, 60).Anchored(Align.Fill, Align.Start);
        var backdrop = new Block(10, 10);
        var scene = new TestScene(backdrop, topLeft, bottomRight, middle, topBar);

        scene.Stage.Resize(new SKSizeI(pixelsWide, pixelsHigh));
        scene.Stage.Layout();

        Assert.Equal([width, height], [scene.Stage.Size.Width, scene.Stage.Size.Height], Close);
        Assert.Equal([24f, 16, 300, 80], Box(topLeft));
        Assert.Equal([width - 224, height - 116, 200, 100], Box(bottomRight), Close);
        Assert.Equal([(width - 500) / 2, (height - 400) / 2, 500, 400], Box(middle), Close);
        Assert.Equal([0, 0, width, 60], Box(topBar), Close);
        // A widget that is not anchored fills the whole stage.
        Assert.Equal([0, 0, width, height], Box(backdrop), Close);
    }

    [Theory]
    [InlineData(1024, 576)]
    [InlineData(1600, 900)]
    [InlineData(2560, 1080)]
    public void NoTextOfTheInterfaceIsSmallerThanElevenPixelsOnAnyScreen(int pixelsWide, int pixelsHigh)
    {
        var caption = new Label("余三十日", new TextStyle(9, SKColors.White)).Sized(200, 40);
        var squeezed = new Label("一行放不下的很长很长的说明文字", new TextStyle(15, SKColors.White)).Sized(120, 40);
        var scene = new TestScene(new Column(caption, squeezed));

        scene.Stage.Resize(new SKSizeI(pixelsWide, pixelsHigh));
        scene.Stage.Layout();

        // Eleven pixels in stage units: about 17.2 at a scale of 0.64 and 9.2 at 1.2.
        float least = 11 / scene.Stage.Scale;
        Assert.True(caption.Style.Size * scene.Stage.Scale >= 11 - 0.01f);
        // Squeezing may not go below the floor, but a style already smaller than the floor only
        // has to keep its 15, hence the lesser of the two.
        Assert.True(Text.Fit(squeezed.Value, squeezed.Style, 120).Size >= MathF.Min(15, least) - 0.01f);
        Assert.Null(caption.Flaw());
        // Fifteen characters at the smallest size allowed are still wider than 120, so the label
        // must report a flaw rather than shrink further.
        Assert.NotNull(squeezed.Flaw());
        scene.Stage.Resize(new SKSizeI(1600, 900));
    }

    /// <summary>
    /// Rows are 30 tall with gaps of 5 and hold three items. No items still ask for two rows, 65;
    /// seven need three rows, 100; thirty would need ten but stop at four, 135.
    /// </summary>
    [Theory]
    [InlineData(0, 65)]
    [InlineData(5, 65)]
    [InlineData(7, 100)]
    [InlineData(30, 135)]
    public void AFittedListAsksForTheRowsItHoldsBetweenItsFloorAndCeilingAndScrollsPastThem(int items, float height)
    {
        var list = new ScrollList<int>(() => [.. Enumerable.Range(0, items)], 30, item => new Label($"{item}"))
        {
            Columns = 3,
            Gap = 5,
            FittedRows = (2, 4),
        };
        var column = new Column(new Block(10, 40), list.Grows()) { Gap = 0 };

        Assert.Equal(40 + height, column.Measure(500).Height, 0.01f);
        column.Arrange(SKRect.Create(500, column.Measure(500).Height));
        // Four rows of three hold 12 items, and only a longer list has anything to scroll.
        Assert.Equal(items > 12, list.MaxOffset > 0);
    }

    /// <summary>
    /// Shares such as 280/3 have no exact float, so a hundredth of a unit counts as equal.
    /// </summary>
    private static readonly IEqualityComparer<float> Close = EqualityComparer<float>.Create((a, b) => MathF.Abs(a - b) < 0.01f);

    private static float[] Box(Widget widget) => [widget.Bounds.Left, widget.Bounds.Top, widget.Bounds.Width, widget.Bounds.Height];

    /// <summary>Wants a fixed room, but takes what it is given.</summary>
    private sealed class Block(float width, float height) : Widget
    {
        protected override SKSize MeasureContent(float maxWidth) => new(width, height);
    }
}
