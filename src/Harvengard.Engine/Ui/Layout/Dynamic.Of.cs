namespace Harvengard.Engine.Ui;

/// <summary>Makes a <see cref="Dynamic{T}"/> without naming its type.</summary>
public static class Dynamic
{
    public static Dynamic<T> Of<T>(Func<T> value, Func<T, Widget?> build) => new(value, build);
}
