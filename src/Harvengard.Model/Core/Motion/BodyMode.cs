namespace Harvengard.Model.Core;

/// <summary>How a body takes part in the jostling.</summary>
public enum BodyMode
{
    /// <summary>Pushes others away and is never pushed.</summary>
    Immovable,

    /// <summary>Gives way to others and to walls.</summary>
    Pushable,

    /// <summary>Passes through everything.</summary>
    Ghostly,
}
