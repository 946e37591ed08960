namespace Brassvale.Game.Station;

/// <summary>Says when the jetpack first flies in; from then on its button keeps its own rhythm.</summary>
public sealed class JetpackAdSystem(GameBalanceConfigs balance, GameFlags flags) : IInitSceneObjects, IResetGameLogic
{
    public event Action? OnNeedShowButton;

    public float TimeStartGame => balance.DefaultBalance.TokensNowStartGameTime;

    public void InitSceneObjects()
    {
        if (flags.Has(GameFlag.AdFastTokensUnlocked)) InvokeSystem.StartInvoke(ShowButton, TimeStartGame);
        else flags.OnFlagSet += OnFlagSet;
    }

    public void ResetGameLogic() => flags.OnFlagSet -= OnFlagSet;

    public void ShowButton() => OnNeedShowButton?.Invoke();

    private void OnFlagSet(GameFlag flag)
    {
        if (flag == GameFlag.AdFastTokensUnlocked) ShowButton();
    }
}
