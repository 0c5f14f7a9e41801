namespace Larder.Engine;

/// <summary>A rectangle in the world, facing the camera, that rays on its layer hit while its object is active.</summary>
/// <param name="size">In world units.</param>
public sealed class Collider(string layer, Vector2 size) : Component
{
    internal bool IsHit(Vector3 origin, float distance, string rayLayer)
    {
        var position = Object.Position;
        return IsRunning && layer == rayLayer
            && position.Z >= origin.Z && position.Z - origin.Z <= distance
            && Rect.Around(size, position.AsVector2()).Contains(origin.AsVector2());
    }
}

/// <summary>Casts rays along the depth axis.</summary>
public static class Rays
{
    /// <summary>Every collider of a layer that lies behind a point, within a distance.</summary>
    public static List<Collider> CastRay(this Stage stage, Vector3 origin, float distance, string layer) =>
        [.. stage.FindAll<Collider>().Where(collider => collider.IsHit(origin, distance, layer))];
}
