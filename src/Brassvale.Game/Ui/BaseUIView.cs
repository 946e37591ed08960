namespace Brassvale.Game.Ui;

/// <summary>The base of every view of the interface.</summary>
public class BaseUIView : UiNode;
