namespace Brassvale.Game.Store;

/// <summary>A level's cash-now button, as its window and the level see it.</summary>
public interface ICashNowButton
{
    float GetCashAmount();

    /// <summary>The time on screen.</summary>
    GameProgress? GetProgressButton();

    void Hide();

    void Init();

    void ResetGameLogic();
}
