/*
 * Supplies the weights by which Random draws among items.
 */
namespace Brassvale.Game.Framework;

public interface IRandomizedByWeight
{
    float RandomWeight { get; }
}

public sealed record RandomItem(Enum Type, float RandomWeight) : IRandomizedByWeight;
