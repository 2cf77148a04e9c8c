/*
 * Each run casts one ray per caster, along the forward axis of its start point, and records a hit
 * as a RaycastEvent on the caster's own entity.
 */
namespace Client;

/// <summary>Casts a ray straight ahead from every marked point.</summary>
public sealed class RaycastSystem : IRunSystem
{
    private readonly Filter<RaycastProvider> _filter = null!;

    public void Run()
    {
        foreach (var entity in _filter)
        {
            var caster = entity.Get<RaycastProvider>();
            var ray = new Ray(caster.StartRaycastPoint.Position, caster.StartRaycastPoint.Forward);
            if (!Physics.Raycast(ray, out var hit, caster.RaycastLength, caster.RaycastLayerMask))
                continue;

            Log.Info(hit.Collider.Name);
            // Assigned, so a new hit replaces the earlier one's data; a miss writes nothing.
            entity.Get<RaycastEvent>() = new RaycastEvent { GameObject = hit.Collider.SceneObject, HitPoint = hit.Point };
        }
    }
}
