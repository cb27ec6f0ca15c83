using Harvengard.Engine.Audio;

namespace Harvengard.Game.Sound;

/// <summary>Every clip of the game, by name.</summary>
public static class Sounds
{
    /// <summary>Scene changes wait for the click, so it is short.</summary>
    public const float ClickSeconds = 0.08f;

    private static readonly Dictionary<string, Clip> clips = [];

    public static Clip Named(string name) => clips.TryGetValue(name, out var clip) ? clip : clips[name] = new Clip(name, () => new float[2]);
}
