/*
 * Sends up five hearts over 0.4 seconds, from a pooled effect.
 */
namespace Brassvale.Game.Ui;

/// <summary>A pet is pleased.</summary>
public sealed class HappyFx() : BaseFx(0.3f, Bursts.Rising("Heart", 5));

public sealed class HappyFxFactory(Pool<HappyFx> pool) : TimedFxFactory<HappyFx>(pool);
