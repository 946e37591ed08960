/*
 * Describes a boss; apart from the id each field is text, so birth date, height and weight are
 * kept as written, not as values to compute with.
 */
namespace Brassvale.Game.Framework;

public sealed class BossInfoConfig
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public string Nickname { get; set; } = "";
    public string DateOfBirth { get; set; } = "";
    public string Height { get; set; } = "";
    public string Weight { get; set; } = "";
    public string Signs { get; set; } = "";
    public string Sprite { get; set; } = "";
}
