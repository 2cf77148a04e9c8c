namespace Client;

/// <summary>Short ways between an entity and the scene object that it stands for.</summary>
public static class EntityAccess
{
    extension(Entity entity)
    {
        public SceneObject SceneObject => entity.Get<GameObjectProvider>().Value;
        public Transform Transform => entity.SceneObject.Transform;
        public Vector3 Position => entity.Transform.Position;
        public Animator Animator => entity.Get<AnimatorProvider>().Value;
    }

    extension(SceneObject sceneObject)
    {
        public Entity Entity => sceneObject.Get<MonoEntity>().Entity;
    }
}
