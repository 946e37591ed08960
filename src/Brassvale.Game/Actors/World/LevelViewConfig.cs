namespace Brassvale.Game.Actors;

public enum EnvironmentType { Character = 0, Car = 1 }

/// <summary>How much street traffic of one kind a level has. The upper bound is exclusive.</summary>
public sealed record Environments(EnvironmentType EnvironmentType, int MinCount, int MaxCount);

/// <summary>In an event level, the parameter that stands in for one of the station's.</summary>
public sealed record EventParamRefConfig(GameParamType SourceParam, GameParamType RefParam);

/// <summary>A level scene's settings. Each level has exactly one.</summary>
public sealed class LevelViewConfig : Component
{
    /// <summary>The smallest x and z that the camera may look at.</summary>
    public required Vector3 BoundsMin { get; init; }

    public required Vector3 BoundsMax { get; init; }
    public Vector3 DefaultPos { get; init; }

    /// <summary>
    /// How far the camera may zoom out on a window of the reference shape, where the station needs more than the camera's
    /// own; 0 keeps the camera's.
    /// </summary>
    public float FarCamSize { get; init; }

    /// <summary>The margin inside the bounds that the camera's bounded moves keep.</summary>
    public float DeltaBounds { get; init; } = 0.5f;

    public bool ZoomCamOnStartLevel { get; init; } = true;
    public IReadOnlyList<Environments> EnvironmentViews { get; init; } = [];

    /// <summary>The rooms in which officers see to their needs.</summary>
    public IReadOnlyList<int> NeedRooms { get; init; } = [];

    public int RegistrationRoomId { get; init; } = 3;
    public int CellsRoomId { get; init; } = 4;
    public IReadOnlyList<EventParamRefConfig> ParamRefs { get; init; } = [];
    public IReadOnlyList<OnTapRewardViewConfig> OnTapRewardConfigs { get; init; } = [];

    public GameParamType GetRefParam(GameParamType param)
    {
        for (var i = 0; i < ParamRefs.Count; i++)
            if (ParamRefs[i].SourceParam == param) return ParamRefs[i].RefParam;
        return param;
    }

    public GameParamType GetSoftSpriteViewParam() => GetRefParam(GameParamType.Soft);

    public GameParamType GetTokensSpriteViewParam() => GetRefParam(GameParamType.Tokens);

    public OnTapRewardViewConfig? GetOnTapRewardViewConfig(OnTapRewardViewType viewType) =>
        OnTapRewardConfigs.FirstOrDefault(config => viewType == OnTapRewardViewType.None || config.ViewType == viewType);

    /// <summary>All event levels show their currencies on the same two counters.</summary>
    public GamePlayElement GetResBubbleDestinationElement(GamePlayElement element) => element switch
    {
        GamePlayElement.FBISoft or GamePlayElement.MechaEventSoft => GamePlayElement.EliteSoft,
        GamePlayElement.MechaEventTokens => GamePlayElement.EliteTokens,
        _ => element,
    };
}
