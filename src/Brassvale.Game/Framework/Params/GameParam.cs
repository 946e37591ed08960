/*
 * Keeps one float under an owner and a type, the pair by which GameParamFactory finds it. Change
 * goes through SetValue, which stores before it raises UpdatedEvent, so listeners read the new
 * value; Init raises nothing.
 */
namespace Brassvale.Game.Framework;

/// <summary>A number that the game keeps, saves and tells listeners about.</summary>
public sealed class GameParam
{
    public event Action? UpdatedEvent;

    public GameParamOwnerType Owner { get; private set; }
    public GameParamType Type { get; private set; }
    public float Value { get; private set; }
    /// <summary>
    /// The cast cuts towards zero: 2.9 gives 2.
    /// </summary>
    public int IntValue => (int)Value;

    public void Change(float value) => SetValue(Value + value);

    public void SetValue(float value, bool updateEvent = true)
    {
        Value = value;
        if (updateEvent) UpdatedEvent?.Invoke();
    }

    public void ResetCallbacks() => UpdatedEvent = null;

    internal void Init(GameParamOwnerType owner, GameParamType type, float value) => (Owner, Type, Value) = (owner, type, value);
}
