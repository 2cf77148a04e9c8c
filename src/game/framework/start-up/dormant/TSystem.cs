namespace Client;

/// <summary>The blank to copy for a new system.</summary>
public sealed class TSystem : IInitSystem, IRunSystem
{
    public void Init() { }

    public void Run() { }
}
