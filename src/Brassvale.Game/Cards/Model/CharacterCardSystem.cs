/*
 * Adds copies to cards and upgrades them, raising events and reporting as it goes, and runs a card
 * store with timed offers. The store opens at scene start or after AddCards, once three cards are
 * owned; from then on each completed period draws new offers. Offers saved under the level's key
 * are kept when the store opens.
 */
namespace Brassvale.Game.Cards;

/// <summary>The one place where cards change. Also keeps the card store's offers.</summary>
public sealed class CharacterCardSystem(
    CharacterCardsFactory cards, GameProgressFactory progresses, GameBalanceConfigs balance, LevelSystem levels,
    IKeyValueStore store)
    : ILoadSystem, IInitSceneObjects
{
    public const string Key = "CARD_STORE";
    private const int StoreSize = 3;

    public event Action? OnChangeStoreData;

    /// <summary>A card is about to be unlocked; listeners still see it at level 0.</summary>
    public event Action<CharacterCard>? OnCardAdded;
    /// <summary>
    /// Raised after copies are added and after an upgrade, whereas OnCardUpgrade follows upgrades
    /// alone.
    /// </summary>
    public event Action<CharacterCard>? OnCardChanged;
    public event Action<CharacterCard>? OnCardUpgrade;

    public StoreCardsData Data { get; private set; } = new();

    /// <summary>The time to the next offers; null until the card store opens.</summary>
    public GameProgress? Progress { get; private set; }

    public void InitSceneObjects() => TryOpenStore();

    public void AddCards(int id, int amount, GetRewardPlace place)
    {
        if (cards.GetById(id) is not { } card) return;
        // The check and the event come before card.AddCards, which raises an unowned card to level
        // 1. The unlocking copies count as well: 5 copies of a card at level 0 give level 1 with 5
        // held.
        if (!card.IsOwned)
        {
            OnCardAdded?.Invoke(card);
            AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.CharacterUnlock, id);
        }

        card.AddCards(amount);
        OnCardChanged?.Invoke(card);
        TryOpenStore();
        AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.GetAnyCard, amount);
        AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.GetAnyCard, $"Character{id}", amount, card.Amount,
            place);
    }

    /// <summary>The caller has checked the cost and spends the tokens.</summary>
    public void UpgradeCard(int id, int copies)
    {
        var card = cards.GetById(id);
        if (card != null)
        {
            card.Upgrade(copies);
            OnCardChanged?.Invoke(card);
            OnCardUpgrade?.Invoke(card);
        }

        // Read after the upgrade, so this is the new level; an unknown id reports 1.
        AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.UpgradeCharacterCard, $"Character{id}", card?.Level
            ?? 1);
    }

    /// <summary>Draws three different owned cards by weight.</summary>
    public void GenerateItems()
    {
        var candidates = cards.GetByCardLevel(1);
        // With fewer than three owned cards the present offers stay, so clearing comes after this
        // check.
        if (candidates.Count < StoreSize) return;
        Data.Cards.Clear();
        // The draw may end early: if the cards left have no weight, DrawByWeight gives null and
        // the store holds fewer than three.
        while (Data.Cards.Count < StoreSize && DrawByWeight(candidates) is { } card)
        {
            // Prevents a second offer of the same card. The list is a fresh one from FindAll, so
            // the factory's own list is untouched.
            candidates.Remove(card);
            var stock = card.Config.StoreMaxCount;
            Data.Cards.Add(new StoreCardData
            {
                CardId = card.Config.CardId, CountCard = stock, CountMax = stock,
                Cost = card.Cost
            });
        }
    }

    public bool Load(bool clearData)
    {
        var key = levels.GetSaveKey(Key);
        // A record that reads as null gives an empty store, which TryOpenStore fills when it
        // opens.
        if (store.HasKey(key)) Data = store.ReadRecord<StoreCardsData>(key) ?? new StoreCardsData();
        return true;
    }

    public SaveData GetData() => SaveData.Of(levels.GetSaveKey(Key), Data);

    private static CharacterCard? DrawByWeight(List<CharacterCard> candidates)
    {
        var value = Random.Range(0f, candidates.Sum(card => card.Config.StoreWeight));
        // Subtracts each weight until the value drops below zero. With weights 5, 3 and 2 and a
        // roll of 6, the first leaves 1 and the second -2, so the second card wins. A card of
        // weight 0 cannot win.
        return candidates.Find(card => (value -= card.Config.StoreWeight) < 0);
    }

    private void TryOpenStore()
    {
        // Progress doubles as the mark of an open store: without this check a later AddCards would
        // attach StartNextPeriod again, and one period would draw several times.
        if (Progress != null || cards.GetByCardLevel(1).Count < StoreSize) return;
        Progress = progresses.CreateProgress(GameProgressOwnerType.CardStoreGroup, GameParamType.Timer,
            balance.DefaultBalance.CharacterCardsStoreTimer, id: 1, looped: false, updatable: true, global: true, save: true,
            resetIfExist: false);
        Progress.Play();
        if (Data.Cards.Count == 0) GenerateItems();
        Progress.CompletedEvent += StartNextPeriod;
    }

    private void StartNextPeriod()
    {
        Progress!.Reset(true);
        GenerateItems();
        OnChangeStoreData?.Invoke();
    }
}
