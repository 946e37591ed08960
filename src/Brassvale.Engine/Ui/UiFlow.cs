namespace Brassvale.Engine;

/// <summary>How a node places those of its children that are not anchored.</summary>
public enum UiFlow
{
    /// <summary>On top of each other.</summary>
    Stack,
    Row,
    Column,

    /// <summary>In rows of <see cref="UiNode.GridColumns"/> equal cells.</summary>
    Grid,

    /// <summary>In rows, each child at its own width, as many as fit.</summary>
    Wrap,
}

/// <summary>Start is left or top. A child with a size of its own is centred rather than stretched.</summary>
public enum UiAlign { Stretch, Start, Center, End }

/// <summary>Where the room that is left along a row or column goes.</summary>
public enum UiJustify { Start, Center, End, SpaceBetween }
