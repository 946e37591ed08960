namespace Brassvale.Game.Ui;

/// <summary>The first one in a window closes it.</summary>
public class CloseWindowButton : BaseButton;
