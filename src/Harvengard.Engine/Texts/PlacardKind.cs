namespace Harvengard.Engine.Texts;

/// <summary>What a noted placard is, which decides what it may not hide or be hidden by.</summary>
public enum PlacardKind
{
    /// <summary>A name, plate or ribbon of text over the world.</summary>
    Label,

    /// <summary>A flag that tells whose figure stands below it.</summary>
    Banner,

    /// <summary>A health bar.</summary>
    Bar,

    /// <summary>A value floating up from a figure.</summary>
    Number,

    /// <summary>The interface laid over the world.</summary>
    Hud,

    /// <summary>The body that an owner's labels must stay beside; it clashes with nothing.</summary>
    Figure,
}
