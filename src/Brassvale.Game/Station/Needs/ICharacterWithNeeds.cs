namespace Brassvale.Game.Station;

/// <summary>An officer who gets hungry or tired, as windows and other systems see one.</summary>
public interface ICharacterWithNeeds
{
    CharacterView Character { get; }

    /// <summary>Counts up to the next need.</summary>
    GameProgress NeedTimerProgress { get; }
    VerticalProgressBarView? NeedProgressBar { get; }
    NeedsVisualView? NeedsVisual { get; }

    /// <summary>The need rooms still to be visited in this round of needs.</summary>
    List<int> Rooms { get; }

    /// <summary>Set while a need is pending.</summary>
    TycoonRoomView? NeedRoom { get; }

    void HideVisual();

    void ShowVisual();

    /// <summary>Sets off for the need room if it can, and answers whether it did.</summary>
    bool CheckNeed();

    void SpawnTextBubble();

    /// <summary>1 right after a need was met, falling to 0 when the next is due.</summary>
    float GetMoralityLevel();
}
