namespace Brassvale.Tools;

/// <summary>Someone at the controls.</summary>
internal interface IActor
{
    /// <summary>Does one thing through the pointer. False when there was nothing to do.</summary>
    bool Act();
}
