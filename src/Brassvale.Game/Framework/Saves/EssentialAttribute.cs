namespace Brassvale.Game.Framework;

/// <summary>
/// A field that says which entry a row is, or without which the row means something else: of a record read in part, an
/// entry that lacks it is left out, where its default would name another entry or end a timer at once.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class EssentialAttribute : Attribute
{
    /// <summary>
    /// Whether the field is part of the row's name, which no two rows of one list share and which names something the
    /// game holds (<see cref="NamedRows"/>). False for a field without which the row means something else, as a reward's
    /// type, or that only points at what the row is of.
    /// </summary>
    public bool Names { get; set; } = true;
}
