namespace Harvengard.Engine.Ui;

/// <summary>A column of a <see cref="Table{T}"/>.</summary>
/// <param name="Share">Its width, relative to the other columns'.</param>
public sealed record TableColumn<T>(string Title, float Share, Func<T, Widget> Cell)
{
    /// <summary>A column of centred text.</summary>
    public TableColumn(string title, float share, Func<T, string?> text, Func<T, SKColor>? color = null)
        : this(title, share, item => new Label(() => text(item), Theme.Cell)
        {
            TextAlign = Align.Centre,
            ColorBinding = color is null ? null : () => color(item),
        })
    {
    }

    /// <summary>Makes the title clickable. The owner sorts its own list.</summary>
    public Action? Sort { get; init; }

    /// <summary>Which arrow the title shows.</summary>
    public Func<SortOrder>? Order { get; init; }
}
