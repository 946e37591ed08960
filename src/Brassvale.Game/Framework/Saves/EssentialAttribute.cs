namespace Brassvale.Game.Framework;

/// <summary>
/// A field that says which entry a row is, or without which the row means something else: of a record read in part, an
/// entry that lacks it is left out, where its default would name another entry or end a timer at once.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class EssentialAttribute : Attribute;
