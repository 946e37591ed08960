namespace Brassvale.Game.Ui;

/// <summary>A piece of evidence is picked up.</summary>
public sealed class SignaturesFx() : BaseFx(0.2f, Bursts.Puff(6), Bursts.Sparkles(12, 560));

public sealed class SignaturesFxFactory(Pool<SignaturesFx> pool) : TimedFxFactory<SignaturesFx>(pool);
