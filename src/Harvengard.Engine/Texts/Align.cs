namespace Harvengard.Engine.Texts;

/// <summary>Where something sits along one axis.</summary>
public enum Align
{
    Start,
    Centre,
    End,

    /// <summary>Takes all the room there is. Text treats it as <see cref="Start"/>.</summary>
    Fill,
}
