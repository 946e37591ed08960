namespace Brassvale.Game.Events;

/// <summary>A room of an event level. It is built from the start, so a tap only opens its items.</summary>
public class EliteTycoonRoomView : TycoonRoomView;
