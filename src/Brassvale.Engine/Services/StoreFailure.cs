namespace Brassvale.Engine;

/// <summary>Why a store could not keep its changes.</summary>
public enum StoreFailure
{
    DiskFull = 0,
    ReadOnly = 1,
    Unwritable = 2,
}
