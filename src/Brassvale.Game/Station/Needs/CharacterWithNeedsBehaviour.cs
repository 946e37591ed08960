namespace Brassvale.Game.Station;

/// <summary>
/// An officer with needs. A timer runs down, a need room is chosen and its icon shown; when its work allows,
/// the officer queues there, sits for a while and runs back.
/// </summary>
public abstract partial class CharacterWithNeedsBehaviour : StationBehaviour, ICharacterWithNeeds, IResource
{
    public const float GoodMood = 0.8f;
    public const float BadMood = 0.4f;

    private const int MoodTextVariants = 2;

    [field: Inject] protected GameBalanceConfigs Balance { get; } = null!;
    [field: Inject] protected GameProgressFactory Progresses { get; } = null!;
    [field: Inject] protected GameFlags Flags { get; } = null!;
    [field: Inject] protected TycoonRoomFactory TycoonRooms { get; } = null!;
    [Inject] private readonly FlagWaiter _flagWaiter = null!;
    [Inject] private readonly NeedsRoomSystem _needRooms = null!;
    [Inject] private readonly NeedsViewFactory _needIcons = null!;
    [Inject] private readonly CharacterTextBubbleFactory _textBubbles = null!;
    [Inject] private readonly EmojiSystem _emoji = null!;

    private CharacterTextBubbleView? _textBubble;

    public GameProgress NeedTimerProgress { get; private set; } = null!;
    public NeedsVisualView? NeedsVisual { get; private set; }
    public List<int> Rooms { get; } = [];
    public TycoonRoomView? NeedRoom { get; private set; }
    public bool NeedRoomIsAvailable => NeedRoom is { Level: > 0 };

    private float NextNeedTime => Random.Range(Balance.DefaultBalance.NeedTimeCycle, Balance.DefaultBalance.NeedTimeCycleMax);

    public override void DeSpawnBehaviour()
    {
        NeedRoom?.UnlockEvent -= UnlockNeedRoom;
        Queues.RemoveFromAllQueue(this);
        base.DeSpawnBehaviour();
    }

    public float GetMoralityLevel() => 1 - NeedTimerProgress.ProgressValue;

    public void ShowVisual() => NeedsVisual?.Active = true;

    public void HideVisual()
    {
        NeedsVisual?.Active = false;
        RemoveTextBubble();
    }

    public virtual void SpawnNeedVisual()
    {
        if (NeedsVisual != null || !NeedRoomIsAvailable) return;
        NeedsVisual = _needIcons.Spawn(Character);
        NeedsVisual.Show([NeedRoom!.Config.NeedType]);
    }

    /// <summary>Says how it feels, unless it feels so-so.</summary>
    public virtual void SpawnTextBubble()
    {
        var variant = Random.Range(1, MoodTextVariants + 1);
        var (sprite, token) = GetMoralityLevel() switch
        {
            >= GoodMood => ("MoodGood", "HAPPY_TEXT_"),
            < BadMood => ("MoodBad", "SAD_TEXT_"),
            _ => (null, null),
        };
        if (sprite is null) return;
        RemoveTextBubble();
        _textBubble =
            _textBubbles.Spawn($"<sprite name={sprite}><size=80%>{$"{token}{variant}".ToLocalized()}</size>", Character);
    }

    protected void CreateNeedCycle()
    {
        NeedTimerProgress = Progresses.CreateProgress(
            GameProgressOwnerType.RegistrationOfficer, GameParamType.NeedTimer, NextNeedTime, Character.Id, looped: false);
        NeedTimerProgress.UpdatedEvent += OnNeedTimerUpdate;
        NeedTimerProgress.CompletedEvent += OnNeedTimerComplete;
        NeedTimerProgress.Pause();
        _flagWaiter.WhenSet(GameFlag.NeedsUnlocked, () =>
        {
            if (NeedTimerProgress.IsPaused) NeedTimerProgress.Play();
        });
    }

    /// <summary>Takes the next room in turn; if that is not built yet, the choice is made again when it is.</summary>
    protected void GetNeedRoom()
    {
        if (Rooms.Count == 0) Rooms.AddRange(_needRooms.GetRooms(_needRooms.GetLevelRooms()));
        if (Rooms.Count == 0) return;
        NeedRoom = TycoonRooms.GetById(Rooms[0]);
        Rooms.RemoveAt(0);
        if (NeedRoom is { Level: 0 }) NeedRoom.UnlockEvent += UnlockNeedRoom;
    }

    protected virtual void OnNeedTimerComplete() { }

    /// <summary>The room that a pending need was waiting for has been built.</summary>
    protected virtual void OnNeedRoomBuilt() { }

    protected void SpawnBubble(EmojiType type)
    {
        RemoveTextBubble();
        _emoji.ShowEmoji(type, Character);
    }

    private void OnNeedTimerUpdate()
    {
        if (NeedTimerProgress.LeftValue > Balance.DefaultBalance.NeedTimeActivate) return;
        NeedTimerProgress.UpdatedEvent -= OnNeedTimerUpdate;
        GetNeedRoom();
        SpawnNeedVisual();
    }

    private void UnlockNeedRoom(BaseRoomView room)
    {
        room.UnlockEvent -= UnlockNeedRoom;
        OnNeedTimerUpdate();
        OnNeedRoomBuilt();
    }

    // The timer is watched again only once it has its new target; before that it still looks like a pending need.
    private void EndNeedCycle()
    {
        NeedTimerProgress.Reset(false);
        NeedTimerProgress.SetTarget(NextNeedTime);
        NeedRoom = null;
        NeedTimerProgress.UpdatedEvent += OnNeedTimerUpdate;
    }

    private void RemoveNeedVisual()
    {
        _needIcons.Remove(NeedsVisual);
        NeedsVisual = null;
    }

    // A bubble goes back to its pool by itself, and may be somebody else's by now.
    private void RemoveTextBubble()
    {
        if (_textBubble?.Target == Character) _textBubbles.Remove(_textBubble);
        _textBubble = null;
    }
}
