namespace Brassvale.Game.Framework;

/// <summary>On a class: the sheet of its single values. On a list: its sheet, when that is not the list's name.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Property)]
public sealed class TableSheetNameAttribute(string tableName) : Attribute
{
    public string TableName => tableName;
}

/// <summary>The list has no sheet.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SkipTableAttribute : Attribute;

/// <summary>The value has no column: <see cref="IParsable.OnParsed"/> fills it.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SkipTableValueAttribute : Attribute;

/// <summary>The text lists rewards. Reading them stops silently at a bad item, so the sheet reader reports one.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class RewardListAttribute : Attribute;

/// <summary>
/// The list is filled from <see cref="Count"/> columns side by side, which follow those of the values before it.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class RepetitiveTableValuesAttribute(int count, bool insertDefault) : Attribute
{
    public int Count => count;

    /// <summary>Whether a row that ends early is padded with default values.</summary>
    public bool InsertDefault => insertDefault;
}
