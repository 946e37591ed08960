/*
 * Runs a loop in which Cycle, a progress timer, fires Earn on completion, Earn adds the income of
 * the stocked goods to Income, and CollectIncome moves that into the soft currency. Upgrade spends
 * the same currency to raise a good's level, from which its price and income are worked out.
 * InitGameLogic has to run before Load and InitSceneObjects, because both use the objects it
 * creates. The timer stays paused until the player's rank reaches the opening rank.
 */
namespace Brassvale.Game.Station;

/// <summary>
/// The snack machine: its goods earn a little every cycle, and the takings wait in it until they are collected.
/// </summary>
public sealed class VendingMachineSystem(
    GameBalanceConfigs balance,
    GameParamFactory parameters,
    GameProgressFactory progresses,
    GameFlags flags,
    LevelSystem levels,
    IKeyValueStore store,
    IMath math,
    ICurrencySystem currency,
    RankSystem rank,
    SoundSystem sound,
    WorldTextFactory texts,
    MoneyFxFactory effects,
    WindowsSystem windows) : IInitGameLogic, IInitSceneObjects, ILoadSystem
{
    public const string Key = "VENDING";

    public event Action<VendingItem>? OnUpgradeItem;

    public List<VendingItem> Items { get; } = [];
    public VendingMachineItemView? VendingMachineView { get; private set; }

    /// <summary>The takings not collected yet.</summary>
    public GameParam Income { get; private set; } = null!;
    public GameProgress Cycle { get; private set; } = null!;
    public bool IsOpen => rank.GetRank() >= balance.DefaultBalance.VendingMachineOpenedRank;

    /// <summary>
    /// Held at 1 or more, so that no balance value or boost can give a cycle of zero length.
    /// </summary>
    private float CycleTime => MathF.Max(math.GetValue(GameParamType.VendingMachineCycle, 1, 0), 1);

    public void InitGameLogic()
    {
        Items.AddRange(balance.DefaultBalance.VendingItems.Select(row => new VendingItem(row)));
        Income = parameters.CreateParam(GameParamOwnerType.VendingMachine, GameParamType.Income, 0, false, false);
        Cycle = progresses.CreateProgress(GameProgressOwnerType.VendingMachine, GameParamType.CycleDelay, CycleTime, 1);
        Cycle.CompletedEvent += Earn;
        // Stays paused here because the rank is checked only in InitSceneObjects.
        Cycle.Pause();
    }

    public void InitSceneObjects()
    {
        VendingMachineView = levels.SceneRoot.Find<VendingMachineItemView>(includeInactive: true);
        VendingMachineView?.Init();
        if (IsOpen) Cycle.Play();
        else rank.OnRankChanged += OnRankChanged;
    }

    public bool Load(bool clearData)
    {
        // A clear request or a missing record leaves the state from InitGameLogic as it is and
        // still counts as success.
        if (clearData || store.ReadRecord<VendingMachineSaveData>(Key) is not { } data) return true;
        Income.SetValue(data.Income, true);
        // An id that is no longer among the goods is skipped, and a good without a record keeps
        // the level it has.
        foreach (var item in data.Items) GetItem(item.Id)?.SetLevel(item.Level);
        return true;
    }

    /// <summary>
    /// The cast to long drops the fraction, so takings of 12.7 are saved as 12.
    /// </summary>
    public SaveData GetData() => SaveData.Of(Key, new VendingMachineSaveData
    {
        Items = Items.ConvertAll(
            item => new VendingMachineSaveData.VendingMachineItemData { Id = item.Config.Id, Level = item.Level }),
        Income = (long)Income.Value,
    });

    public VendingItem? GetItem(int itemId) => Items.Find(item => item.Config.Id == itemId);

    public float GetPrice(VendingItem item) => math.GetValue(GameParamType.VendingItemPrice, item.Level, item.Config.Price);

    public float GetIncome(VendingItem item) => math.GetValue(GameParamType.VendingItemIncome, item.Level, item.Config.Income);

    /// <summary>Stocks or upgrades a good. The cap and the rank are the window's to check.</summary>
    public void Upgrade(VendingItem item)
    {
        // Read before the upgrade, since the price depends on the level; the sum checked is then
        // the sum spent.
        var price = GetPrice(item);
        if (!currency.IsEnoughCurrency(GameParamType.Soft, price))
        {
            windows.OpenWindow<CurrencyStoreWindow>();
            return;
        }

        currency.SpendCurrency(GameParamType.Soft, price, SpendCurrencyPlace.VendingMachine);
        item.Upgrade();
        OnUpgradeItem?.Invoke(item);
        AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.VendingMachineUpgradeItem, item.Config.Id, item.Level);
    }

    public void CollectIncome()
    {
        // Under one whole unit nothing is paid and the takings go on growing. From there on the
        // sum is cut to whole units, so 12.7 pays 12, and Income starts again from 0.
        if (Income.Value < 1) return;
        var amount = MathF.Truncate(Income.Value);
        Income.SetValue(0, true);
        currency.AddCurrency(GameParamType.Soft, amount, GetRewardPlace.VendingMachine);
        sound.PlaySound(GameSoundType.RewardReceive);
        flags.ReportToTutorial(GameEvents.TapVendingMachineBubble);
        // The money is already paid at this point, so without a view only the text and the effect
        // are left out.
        if (VendingMachineView is not { } view) return;
        texts.SpawnText($"<sprite name=Soft>+{amount.ToAmountString()}", view);
        effects.Spawn(view);
    }

    private void OnRankChanged(float newRank)
    {
        if (newRank < balance.DefaultBalance.VendingMachineOpenedRank) return;
        rank.OnRankChanged -= OnRankChanged;
        Cycle.Play();
    }

    private void Earn()
    {
        // Goods at level 0 are not stocked and add nothing; with none stocked the sum is 0.
        Income.Change(Items.Where(item => item.Level > 0).Sum(GetIncome));
        // Worked out again after each cycle, so that a changed cycle value takes effect from the
        // next one.
        Cycle.SetTarget(CycleTime);
        flags.ReportToTutorial(GameEvents.WaitVendingMachineBubble);
    }
}
