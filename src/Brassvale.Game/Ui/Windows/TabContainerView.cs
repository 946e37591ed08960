namespace Brassvale.Game.Ui;

/// <summary>Marks the content of a tab: its tab shows it while selected and hides it otherwise.</summary>
public class TabContainerView : BaseUIView;
