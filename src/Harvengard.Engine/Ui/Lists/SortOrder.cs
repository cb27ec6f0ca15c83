namespace Harvengard.Engine.Ui;

/// <summary>How a table is sorted by one of its columns.</summary>
public enum SortOrder
{
    None,
    Ascending,
    Descending,
}
