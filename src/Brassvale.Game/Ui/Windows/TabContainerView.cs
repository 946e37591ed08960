namespace Brassvale.Game.Ui;

/// <summary>Marks the content of a tab.</summary>
public class TabContainerView : BaseUIView;
