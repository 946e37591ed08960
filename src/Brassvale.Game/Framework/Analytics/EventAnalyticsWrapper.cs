/*
 * Maps a game event and its positional arguments to a client report with named parameters.
 * SendEvent offers the event to SendMoney, SendProgress and SendFeature in turn; their cases do
 * not overlap, so at most one of them handles it. Apart from SceneLoaded, the cases end in Send,
 * which builds the dictionary and reports it. SceneLoaded instead stores the prefix that later
 * video placements carry, so it has to arrive before them. The indexes are a contract with whoever
 * raises the event: reordering arguments there shifts values without a compile error.
 */
using static Brassvale.Game.Framework.GameEvents;

namespace Brassvale.Game.Framework;

/// <summary>Turns game events into the named events that analytics know. The others send nothing.</summary>
public sealed class EventAnalyticsWrapper(IEventAnalytics client) : IAnalyticsWrapper
{
    private string _levelPlacement = "";
    private bool _isDebug;

    public IAnalyticsWrapper Init(ProjectSettings settings)
    {
        client.Start(trackLocation: false);
        _isDebug = settings.Cheats;
        return this;
    }

    public void SendEvent(GameEvents eventType, object?[] parameters)
    {
        var p = new AnalyticsArguments(parameters);
        SendMoney(eventType, p);
        SendProgress(eventType, p);
        SendFeature(eventType, p);
        // Flushing comes last so that the report just made for these four events is already with
        // the client.
        if (eventType is TutorialStep or SoftTutorialStep or LevelStart or LevelFinish) client.Flush();
    }

    private void SendMoney(GameEvents eventType, AnalyticsArguments p)
    {
        switch (eventType)
        {
            // A scene named "Jail" gives the prefix "jail_", so the placement "Cash" is later
            // reported as "jail_cash"; a scene without a name clears the prefix.
            case SceneLoaded: _levelPlacement = p[0] == "" ? "" : $"{p.Lower(0)}_"; break;
            // One start produces two reports, available and started, so the two names rise
            // together here.
            case RewardStart:
                SendVideo("video_ads_available", p, "success");
                SendVideo("video_ads_started", p, "start");
                break;
            case RewardFinish: SendVideo("video_ads_watch", p, "watched"); break;
            // A failed load shares its name with a started video, and a failed display shares one
            // with a watched video; the result parameter is what tells them apart.
            case RewardErrorLoaded: SendVideo("video_ads_started", p, "error_load"); break;
            case RewardErrorDisplay: SendVideo("video_ads_watch", p, "error_display"); break;
            case InAppPurchased:
                // The id is argument 3 here, whereas AttributionWrapper sends argument 2 as its
                // content id, so the two back ends can show different ids for one purchase.
                Send("payment_succeed", ("inapp_id", p.Lower(3)), ("currency", p[0]), ("price", p[1]), ("inapp_type", p[4]));
                break;
            case CollectCurrency:
                Send("hard_currency", ("item_id", p.Lower(2)), ("value", p[3]));
                Send("add_hard", ("place", p.Lower(2)), ("value", p[3]));
                break;
            case SpendCurrency:
                // hard_currency works as a signed ledger: spending 50 goes out as "-50" here and
                // as "50" in spend_hard. The minus is put before the text, so the amount has to be
                // passed as a positive number.
                Send("hard_currency", ("item_id", p.Lower(2)), ("value", $"-{p[3]}"));
                Send("spend_hard", ("place", p.Lower(2)), ("value", p[3]));
                break;
            case CollectTokens: Send("add_tokens", ("place", p.Lower(0)), ("value", p[1])); break;
        }
    }

    private void SendProgress(GameEvents eventType, AnalyticsArguments p)
    {
        switch (eventType)
        {
            case TaskAvailable: SendTask("task_available", p); break;
            case TaskStart: SendTask("task_start", p); break;
            case TaskCompleted: SendTask("task_completed", p); break;
            case TaskFinished: SendTask("task_finish", p); break;
            case BuildTycoonRoom: Send("structure_create", ("structure_name", p.Lower(1)), ("structure_number", p[0])); break;
            // Arguments "2" and "Open" give the step name "2_step_open".
            case TutorialStep: Send("tutorial", ("step_name", $"{p[1]}_step_{p.Lower(2)}")); break;
            case SoftTutorialStep: Send("soft_tutorial", ("step_id", p[1]), ("name", p[2])); break;
            // Level 3 is sent as the number "3" and as the name "level3".
            case LevelStart: Send("level_start", ("level_number", p[0]), ("level_name", $"level{p[0]}")); break;
            case LevelFinish: Send("level_finish", ("level_number", p[0]), ("level_name", $"level{p[0]}"), ("time", p[1])); break;
            case OpenFeature: Send("feature_conv", ("feature_name", p.Lower(0))); break;
            case ReachRank: Send("reach_rank", ("id", p[0])); break;
            case DeleteSave: Send("delete_save", ("system", p[0])); break;
            case OnlineTime: Send("play_time", ("time", p[0])); break;
        }
    }

    private void SendFeature(GameEvents eventType, AnalyticsArguments p)
    {
        switch (eventType)
        {
            case OpenBox: Send("open_box", ("id", p.Lower(0))); break;
            case GetAnyCard:
                Send("card_get", ("character_name", p.Lower(0)), ("value", p[1]), ("total", p[2]), ("place", p[3]));
                break;
            case Evidence: Send("evidence", ("day", p[0]), ("milestone", p[1])); break;
            case Runner: Send("runner", ("level", p[0]), ("value", p[1]), ("player_power", p[2])); break;
            case PetsMissionComplete: Send("pet_task", ("id", p[0]), ("difficulty", p.Lower(1))); break;
            case BoxesFreeReward: Send("boxes_free_reward", ("character_id", p[0])); break;
            case StoreBuyCards: Send("store_buy_card", ("character_name", p.Lower(0))); break;
            case BattlePassTaskComplete: Send("bp_task_complete", ("name", p.Lower(0))); break;
            case BattlePassLevelChange: Send("bp_level", ("level", p[0])); break;
            case OnlineRewardAvailable: Send("online_reward_available", ("id", p[0])); break;
            case OnlineRewardGet: Send("online_reward_get", ("id", p[0])); break;
            case StartOrder: Send("order_start", ("id", p[0])); break;
            case VendingMachineUpgradeItem: Send("vending_item_upgrade", ("id", p[0]), ("level", p[1])); break;
            case CriminalsCollectionUnlock: Send("criminal_unlock", ("id", p[0])); break;
            // The region is argument 1 for this event but argument 0 for the two event cases
            // below.
            case EventMilestoneComplete: Send("event_milestone", ("region", p[1]), ("id", p[0])); break;
            case EventBuyItem: Send("event_item", ("region", p[0]), ("room_id", p[1]), ("id", p[2]), ("item_level", p[3])); break;
            case EventOnlineTime: Send("event_timer", ("region", p[0]), ("time", p[1])); break;
        }
    }

    /// <summary>
    /// Task events carry the region first and the step name second, the reverse of the order in
    /// which they are written here.
    /// </summary>
    private void SendTask(string name, AnalyticsArguments p) => Send(name, ("step_name", p[1]), ("region", p[0]));

    /// <summary>
    /// The connection value is a constant, not a reading of the network.
    /// </summary>
    private void SendVideo(string name, AnalyticsArguments p, string result) =>
        Send(name, ("ad_type", "rewarded"), ("placement", _levelPlacement + p.Lower(0)), ("result", result), ("connection", 1));

    private void Send(string name, params ReadOnlySpan<(string Name, object Value)> pairs)
    {
        Dictionary<string, object> parameters = [];
        // The indexer lets a repeated key overwrite the earlier value, where Add would throw.
        foreach (var (key, value) in pairs) parameters[key] = value;
        client.Report(name, parameters);
        if (_isDebug) AnalyticsArguments.LogSent(name, parameters);
    }
}
