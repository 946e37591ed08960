namespace Brassvale.Game.Ui;

// A level holds one of each of these, and replays it wherever it is needed.

public sealed class BuyItemFX() : BaseFx(0.2f, Bursts.Puff(12), Bursts.Sparkles(10, 600));

public sealed class BuyFX() : BaseFx(0.5f, Bursts.Puff(20), Bursts.Confetti(70), Bursts.Sparkles(16, 1100));

public sealed class LevelUpFx() : BaseFx(0.3f, Bursts.Rising("Star", 8), Bursts.Confetti(24));

public sealed class ClothVFX() : BaseFx(0.3f, Bursts.Puff(14));
