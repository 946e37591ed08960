/*
 * Pairs a sound type with the clip and volume SoundSystem plays.
 */
namespace Brassvale.Game.Framework;

public sealed record GameSound(GameSoundType Type, SoundClip Clip, float SoundVolume = 0.5f);
