/// <summary>An object's effects, for a system to pick from by name.</summary>
public struct ParticleSystemProvider
{
    public List<ParticleSystemWithName> ParticleSystems;
}

public sealed record ParticleSystemWithName(string ParticleSystemName, ParticleSystem ParticleSystem);

public sealed class ParticleSystemsMonoProvider : MonoProvider<ParticleSystemProvider>;
