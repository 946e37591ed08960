namespace Brassvale.Game.Store;

/// <summary>A HUD offer of a sum of the level's cash for one video; the level decides the sum and when offers begin.</summary>
public abstract class BaseCashNowAdButton(HudButton face) : BaseAdButton(face), ICashNowButton
{
    private const int ProgressId = 1;

    [Inject] private readonly ICurrencySystem _currency = null!;
    [Inject] protected readonly LevelSystem Levels = null!;

    /// <summary>The sum of this appearance, paid as it is; only its labels round it.</summary>
    public float Amount { get; private set; }

    protected BalanceConfig Values => Balance.DefaultBalance;

    /// <summary>The flag after which offers begin.</summary>
    protected abstract GameFlag OpenedFlag { get; }

    public float GetCashAmount() => Amount;

    public GameProgress? GetProgressButton() => Progress;

    public override void Init()
    {
        base.Init();
        Progress = ProgressFactory.CreateProgress(GameProgressOwnerType.CashNowButton, GameParamType.Timer,
            Values.TokensButtonDurationTime, ProgressId, looped: false, updatable: true, global: false, save: false,
            resetIfExist: true);
        Progress.UpdatedEvent += OnShowingUpdate;
        Progress.CompletedEvent += Hide;
        Progress.Pause();
    }

    /// <summary>Starts the offers a while after the level's start, or after <see cref="OpenedFlag"/> is set.</summary>
    public void CheckAvailability()
    {
        Flags.OnFlagSet -= OnFlagSet;
        if (Flags.Has(OpenedFlag)) InvokeSystem.StartInvoke(Play, Values.CashNowStartGameTime);
        else Flags.OnFlagSet += OnFlagSet;
    }

    public override void ResetGameLogic()
    {
        Flags.OnFlagSet -= OnFlagSet;
        InvokeSystem.CancelInvoke(Play, true);
    }

    public override void OnOpened()
    {
        base.OnOpened();
        Progress?.Reset();
        AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.RewardShowed, AdPlacement.FastCash);
    }

    public override void Hide()
    {
        Progress?.Pause();
        InvokeSystem.CancelInvoke(Play, true);
        InvokeSystem.StartInvoke(Play, Values.CashNowTime * TimeCoef);
        base.Hide();
    }

    public override void ShowWindow()
    {
        AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.RewardClicked, AdPlacement.FastCash);
        Windows.OpenWindow<CashNowWindow>();
    }

    /// <summary>Some minutes of the level's income, with <paramref name="steps"/> times the bonus percent on top.</summary>
    protected float IncomeSum(float steps)
    {
        var income = _currency.GetCurrencyValue(Levels.IsEvent() ? GameParamType.EliteIncome : GameParamType.Income);
        var sum = Values.CashNowValue / Values.IncomeOneCycleTime * income;
        return sum + sum * steps * Values.CashNowK / 100;
    }

    /// <summary>Slides the sum in, or looks again after the pause between offers when there is nothing to offer.</summary>
    protected void Offer(float amount, GameParamType soft)
    {
        InvokeSystem.CancelInvoke(Play, true);
        Amount = amount;
        if (Amount == 0)
        {
            InvokeSystem.StartInvoke(Play, Values.CashNowTime * TimeCoef);
            return;
        }

        Face.SetText($"<sprite name={soft}>+{MathF.Floor(Amount).ToFormattedString("0.##")}");
        base.Play();
    }

    private void OnFlagSet(GameFlag flag)
    {
        if (flag != OpenedFlag) return;
        Flags.OnFlagSet -= OnFlagSet;
        InvokeSystem.StartInvoke(Play, Values.CashNowStartGameTime);
    }
}
