namespace Harvengard.Engine.Ui;

/// <summary>A caption on the left and its value on the right.</summary>
public sealed class Stat : Row
{
    public Stat(string caption, Func<string?> value) : this(caption, new Label(value, Theme.Value)) { }

    public Stat(string caption, Func<long> value) : this(caption, new Label(value, Theme.Value)) { }

    public Stat(string caption, string? value) : this(caption, new Label(value, Theme.Value)) { }

    public Stat(string caption, Widget value) : base(new Label(caption, Theme.Cell).Colored(Theme.Muted), new Spacer(), value) => Gap = 4;

    /// <summary>"value / limit" over a bar that shows the share.</summary>
    public static Column Gauge(string caption, Func<long> value, Func<long> limit) =>
        new(new Stat(caption, () => $"{value()} / {limit()}"), new Bar(() => (float)value() / limit())) { Gap = 3 };
}
