/*
 * Kinds of need; NeedsVisualView makes an icon for each but None.
 */
namespace Brassvale.Game.Station;

public enum NeedType
{
    None = 0,
    Kitchen = 1,
    Toilet = 2,
    Rest = 3,
    Briefing = 4,
}
