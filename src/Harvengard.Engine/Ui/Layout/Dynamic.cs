namespace Harvengard.Engine.Ui;

/// <summary>Content that is built anew whenever a value changes, such as the details of whatever is chosen.</summary>
public sealed class Dynamic<T>(Func<T> value, Func<T, Widget?> build) : Widget
{
    private T? shown;
    private bool isBuilt;

    /// <summary>Builds again although the value is the same.</summary>
    public void Rebuild() => isBuilt = false;

    protected override void Bind()
    {
        var now = value();
        if (isBuilt && EqualityComparer<T>.Default.Equals(now, shown))
            return;
        (shown, isBuilt) = (now, true);
        Fill(build(now));
    }
}
