/// <summary>Takes a scene object out of play: resets it, ends its entities, and parks or destroys it.</summary>
public sealed class CleanService(PoolService poolService)
{
    public void DespawnGameObject(SceneObject sceneObject)
    {
        // Has to come before parking, so that the object waits in the pool without its old entity.
        PrepareEcsEntity(sceneObject);
        // PrefabFactory.Despawn asks the same question first and sends objects without a pool to
        // DestroyGameObject.
        if (!poolService.IsGameObjectHavePool(sceneObject))
            return;

        poolService.PutGameObjectToPool(sceneObject);
        sceneObject.SetActive(false);
    }

    public void DestroyGameObject(SceneObject sceneObject)
    {
        PrepareEcsEntity(sceneObject);
        sceneObject.DestroyImmediate();
    }

    private static void PrepareEcsEntity(SceneObject sceneObject)
    {
        if (!sceneObject.Exists() || !sceneObject.TryGet(out MonoEntity? monoEntity))
            return;

        // The body and the animator are reached through the entity, so both are reset before it is
        // destroyed below.
        var entity = monoEntity.Entity;
        if (entity.TryGet(out RigidbodyProvider body))
            Utility.ResetRigibodyVelocity(body.Value);
        if (entity.TryGet(out AnimatorProvider animator))
            Utility.Animation.ResetAnimator(animator.Value);

        monoEntity.DisposeMonoEntityChildren();
        entity.Destroy();
    }
}
