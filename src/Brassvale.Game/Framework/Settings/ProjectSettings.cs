using System.Text.Json.Serialization;

namespace Brassvale.Game.Framework;

/// <summary>The switches, links and keys of a build, from content/settings.json.</summary>
public sealed class ProjectSettings
{
    /// <summary>The game does not start without a connection to <see cref="Host"/>.</summary>
    public bool Internet { get; set; }
    public bool CheckVersion { get; set; }
    public bool Cheats { get; set; }

    /// <summary>When off, every start deletes the save.</summary>
    public bool Saves { get; set; }
    public bool Tutorial { get; set; }

    /// <summary>A new game starts with the tutorial finished and the features open.</summary>
    public bool UnlockFlags { get; set; }
    public bool Analytics { get; set; }
    public bool Ads { get; set; }
    public bool GameServices { get; set; }
    public bool PushNotifications { get; set; }
    public bool UseRemoteConfig { get; set; }

    public bool AdsInEditor { get; set; }
    public bool DisableAllSDK { get; set; }

    [JsonConverter(typeof(JsonStringEnumConverter<Language>))]
    public Language Language { get; set; } = Language.EN;

    public int SaveVersion { get; set; }

    /// <summary>Above 0: always load the scene "Level" plus this number.</summary>
    public int MapId { get; set; }

    public string Host { get; set; } = "";
    public int InternetCheckConnectionDelay { get; set; }

    public string AppStoreLink { get; set; } = "";
    public string GooglePlayLink { get; set; } = "";
    public string DiscordLink { get; set; } = "";
    public string TermsLink { get; set; } = "";
    public string PrivacyLink { get; set; } = "";
    public string TermsLinkIOS { get; set; } = "";
    public string PrivacyLinkIOS { get; set; } = "";

    public string AttributionKey { get; set; } = "";
    public string AdsSdkKey { get; set; } = "";
    public string RewardedUnitIdIOS { get; set; } = "";
    public string RewardedUnitIdAndroid { get; set; } = "";
    public string AppleAppId { get; set; } = "";
    public string FeedbackEmail { get; set; } = "";

    public static ProjectSettings Load() => Json.FromJson<ProjectSettings>(File.ReadAllText(ContentFiles.PathOf("settings.json")))
        ?? throw new InvalidDataException("content/settings.json cannot be read.");
}
