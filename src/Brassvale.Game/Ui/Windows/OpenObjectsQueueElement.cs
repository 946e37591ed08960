namespace Brassvale.Game.Ui;

/// <summary>Marks an element that a window lists in <see cref="BaseWindow.OpenObjectsQueue"/>.</summary>
public sealed class OpenObjectsQueueElement : BaseUIView;
