using Harvengard.Engine.Audio;

namespace Harvengard.Game.Sound;

/// <summary>How a cue sounds: the clip, and how loud.</summary>
public sealed record CueSound(Cue Cue, Clip Clip, float Volume) : ClipAt(Clip, Volume);
