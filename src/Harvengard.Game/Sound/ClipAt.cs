using Harvengard.Engine.Audio;

namespace Harvengard.Game.Sound;

/// <summary>A clip and how loud it plays.</summary>
public record ClipAt(Clip Clip, float Volume);
