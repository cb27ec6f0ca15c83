namespace Harvengard.Engine.Scenes;

/// <summary>The keys that do something other than type.</summary>
public enum Key
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
}
