/*
 * Describes an event by a duration and a time after it instead of calendar dates, so unlike
 * EventConfig it has no dates to check; the rest names its pack, scene, title and sprites.
 */
namespace Brassvale.Game.Framework;

public sealed class EventConfigNew
{
    public int Id { get; set; }
    public int Level { get; set; }
    public int IdPack { get; set; }
    public float Duration { get; set; }
    public float TimeAfterEvent { get; set; }
    public EventType Type { get; set; }
    public string TitleToken { get; set; } = "";
    public string SceneName { get; set; } = "";
    public string ButtonIconSpriteName { get; set; } = "";
    public string WindowBannerSpriteName { get; set; } = "";
    public string OfferBannerSpriteName { get; set; } = "";
}
