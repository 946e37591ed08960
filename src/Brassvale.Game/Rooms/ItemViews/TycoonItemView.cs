namespace Brassvale.Game.Rooms;

/// <summary>A piece of an item that brings queue places with it.</summary>
public class TycoonItemView : TycoonItemMultipleView
{
    public override void Unlock()
    {
        base.Unlock();
        (Find<QueueBlock>() ?? FindInParents<QueueBlock>())?.FirstUnlock();
    }

    /// <param name="skin">None keeps the look the character has.</param>
    protected static void Seat(CharacterViewBase character, CharacterSkin skin, PointView point)
    {
        character.Init();
        if (skin != CharacterSkin.None) character.ShowSkin(skin);
        (character.Position, character.Rotation) = (point.Position, point.Rotation);
        character.Show();
        character.Animate(point.AnimationHash, 0, playInstantly: true);
    }
}
