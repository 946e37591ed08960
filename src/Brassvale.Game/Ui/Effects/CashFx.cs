namespace Brassvale.Game.Ui;

/// <summary>Somebody has earned the station something.</summary>
public sealed class CashFx() : BaseFx(0.5f, Bursts.Fountain("Prestige", 4), Bursts.Sparkles(5));

public sealed class CashFxFactory(Pool<CashFx> pool) : TimedFxFactory<CashFx>(pool);
