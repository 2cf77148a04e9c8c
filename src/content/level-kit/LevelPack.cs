namespace Nightjar.Content;

/// <summary>A level as it is written down: a name, and the steps that lay it out.</summary>
public sealed record LevelDesign(string Name, Action<Level> LayOut);

/// <summary>Levels that share a setting and are loaded together.</summary>
public sealed record LevelPack(Setting Setting, IReadOnlyList<LevelDesign> Levels)
{
    private Lazy<BakedLevel>[]? KeptBakes { get; init; }

    /// <summary>The same pack, baked only once however often it is loaded. For a process that starts the game again and again.</summary>
    public LevelPack KeepingBakes() =>
        this with { KeptBakes = [.. Enumerable.Range(0, Levels.Count).Select(index => new Lazy<BakedLevel>(() => Bake(index)))] };

    /// <summary>Offers the pack to the asset system, which draws its meshes and bakes its navigation on workers.</summary>
    public AssetLabel Register()
    {
        var label = new AssetLabel(Setting.Name);
        Assets.Register<Template>(label, async load =>
        {
            var baked = await load.PrepareEach(Enumerable.Range(0, Levels.Count), index => KeptBakes?[index].Value ?? Bake(index));
            load.OnRelease(() => Array.ForEach(baked, level => level.ReleaseMeshes()));
            return [.. baked.Select(level => level.Template)];
        });
        return label;
    }

    public BakedLevel Bake(int index)
    {
        var level = new Level(Setting, index);
        Levels[index].LayOut(level);
        return new BakedLevel(Levels[index].Name, level);
    }
}
