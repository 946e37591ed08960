/*
 * Throws up seven icons amid eight sparkles; TimedFxFactory returns the effect after two seconds.
 */
namespace Brassvale.Game.Ui;

/// <summary>The laboratory's points are collected.</summary>
public sealed class ImprovementsFx() : BaseFx(0.2f, Bursts.Fountain("Improvements", 7), Bursts.Sparkles(8));

public sealed class ImprovementsFxFactory(Pool<ImprovementsFx> pool) : TimedFxFactory<ImprovementsFx>(pool);
