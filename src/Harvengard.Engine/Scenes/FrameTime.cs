namespace Harvengard.Engine.Scenes;

/// <summary>The seconds since the last frame, as they passed and as the scene's time scale has them.</summary>
public readonly record struct FrameTime(float Real, float Scaled);
