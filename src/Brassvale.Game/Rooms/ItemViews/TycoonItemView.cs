namespace Brassvale.Game.Rooms;

/// <summary>A piece of an item that brings queue places with it.</summary>
public class TycoonItemView : TycoonItemMultipleView
{
    public override void Unlock()
    {
        base.Unlock();
        (Find<QueueBlock>() ?? FindInParents<QueueBlock>())?.FirstUnlock();
    }

    protected static void Seat(CharacterViewBase character, PointView point)
    {
        character.Init();
        (character.Position, character.Rotation) = (point.Position, point.Rotation);
        character.Show();
        character.Animate(point.AnimationHash, 0, playInstantly: true);
    }
}
