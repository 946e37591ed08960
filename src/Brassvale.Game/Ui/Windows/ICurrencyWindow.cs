namespace Brassvale.Game.Ui;

/// <summary>A currency bar: it opens silently and leaves the main screen alone.</summary>
public interface ICurrencyWindow;
