namespace Brassvale.Game.Rooms;

/// <summary>An entrance, which is seen before it is bought.</summary>
public sealed class EnterItemView : TycoonItemView
{
    public override void Init()
    {
        base.Init();
        Show();
    }
}
