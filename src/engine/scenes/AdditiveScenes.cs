namespace Nightjar.Engine;

/// <summary>Scenes that are loaded, by their build index, beside whatever is running. Each is a set of root objects.</summary>
public sealed class AdditiveScenes
{
    private static readonly PerRuntime<AdditiveScenes> Instance = new(() => new AdditiveScenes());

    private readonly Dictionary<int, (string Name, Template[] Roots)> _known = [];
    private readonly Dictionary<int, LoadedScene> _loaded = [];

    public event Action<LoadedScene>? SceneLoaded;

    public static AdditiveScenes Current => Instance.Value;

    public void Register(int buildIndex, string name, params Template[] roots) => _known[buildIndex] = (name, roots);

    /// <summary>Null while the scene is not loaded.</summary>
    public LoadedScene? Find(int buildIndex) => _loaded.GetValueOrDefault(buildIndex);

    /// <summary>Builds the scene in the next frame.</summary>
    /// <exception cref="ArgumentException">No scene has that index.</exception>
    public void BeginLoad(int buildIndex)
    {
        if (!_known.TryGetValue(buildIndex, out var scene))
            throw new ArgumentException($"No scene has the build index {buildIndex}.", nameof(buildIndex));

        Load(buildIndex, scene.Name, scene.Roots).Forget();
    }

    /// <summary>Destroys the scene's objects, but for those that <see cref="SceneObject.SurvivesSceneChanges"/>.</summary>
    public void Unload(int buildIndex)
    {
        if (!_loaded.Remove(buildIndex, out var scene))
            return;

        foreach (var root in scene.Roots.Where(root => !root.SurvivesSceneChanges))
            root.Destroy();
    }

    private async Task Load(int buildIndex, string name, Template[] roots)
    {
        await Time.NextFrame();
        var scene = _loaded[buildIndex] = new LoadedScene(name, [.. roots.Select(root => root.Instantiate())]);
        SceneLoaded?.Invoke(scene);
    }
}

public sealed record LoadedScene(string Name, IReadOnlyList<SceneObject> Roots);
