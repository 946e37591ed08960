namespace Brassvale.Game.Framework;

/// <summary>From <paramref name="Value"/> upwards, a camera move takes <paramref name="Duration"/> seconds.</summary>
public sealed record CameraConfig(float Value, float Duration);
