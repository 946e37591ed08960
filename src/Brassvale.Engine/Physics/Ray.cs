/*
 * Carries a ray and its hit, with distances counted in lengths of Direction.
 */
namespace Brassvale.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
