namespace Brassvale.Game.MiniGame;

/// <summary>The map laid out for a tablet. It behaves as the map in every way.</summary>
public sealed class TapGameMapWindowIPad : TapGameMapWindow;
