namespace Client;

public struct InitedRagdollMarker;

public struct EnableRagdollRequest;

/// <summary>
/// Keeps a character's parts inert while it lives, and hands them over to physics when it is killed. Their bodies and joints are prepared
/// when the character appears, so that a fall in the middle of play allocates nothing.
/// </summary>
public sealed class RagdollSystem : IRunSystem
{
    private readonly Filter<RagdollProvider>.Without<InitedRagdollMarker> _ragdollFilter = null!;
    private readonly Filter<RagdollProvider, InitedRagdollMarker, EnableRagdollRequest> _requestFilter = null!;

    public void Run()
    {
        foreach (var character in _ragdollFilter)
            SetUp(character);
        foreach (var character in _requestFilter)
            SwitchOn(character);
    }

    private static void SetUp(Entity character)
    {
        foreach (var part in character.Get<RagdollProvider>().BodyParts)
        {
            RagdollParts.MakeInert(part);
            if (character.Has<PlayerTagProvider>())
                part.DetectCollisions = false;
            part.Prepare();
        }

        character.Add<InitedRagdollMarker>();
    }

    private static void SwitchOn(Entity character)
    {
        var ragdoll = character.Get<RagdollProvider>();
        RagdollParts.Release(ragdoll.Animator, ragdoll.MainCollider, ragdoll.MainRigidbody);
        foreach (var part in ragdoll.BodyParts)
        {
            RagdollParts.MakePhysical(part);
            part.DetectCollisions = true;
        }

        character.Delete<EnableRagdollRequest>();
    }
}
