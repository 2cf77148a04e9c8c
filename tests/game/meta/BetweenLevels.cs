using Data.Base;

namespace Nightjar.Game.Tests;

/// <summary>A player who comes back to the same save over days.</summary>
public abstract class BetweenLevels : IDisposable
{
    private readonly TemporaryDirectory _data = new();

    protected Harness Game { get; private set; } = null!;
    protected PlayerData Player => Game.Data.PlayerData;
    protected DataContainer Records => Game.Data.BalanceData.DataContainer;
    protected GameUI Ui => Game.Ui;
    protected LobbyScreen Lobby => Ui.LobbyScreen;

    public void Dispose()
    {
        Game?.Dispose();
        _data.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static bool IsEnabled(ActionButton button) =>
        button.SceneObject.ActiveInHierarchy && button.SceneObject.Get<Button>().Interactable;

    /// <summary>Starts in the lobby, from a save with these members.</summary>
    protected Harness Resume(string members = "\"Money\":0", AppMode mode = AppMode.Release)
    {
        Menus.WriteSave(_data.Path, members);
        return Game = Harness.Start(engine: new HeadlessEngine(dataDirectory: _data.Path), mode: mode);
    }

    protected Harness FirstLaunch() => Game = Harness.Start(engine: new HeadlessEngine(dataDirectory: _data.Path));

    /// <summary>Drops the running game, and starts another on a folder that holds just this save.</summary>
    protected Harness StartOn(byte[] save)
    {
        var path = SaveFile.PathOf(Player);
        Game.Dispose();
        Array.ForEach(Directory.GetFiles(Path.GetDirectoryName(path)!), File.Delete);
        File.WriteAllBytes(path, save);
        return FirstLaunch();
    }

    /// <summary>Quits, and starts again that much later.</summary>
    protected Harness Restart(double hoursLater = 0)
    {
        var then = Game.Engine.Clock.GetUtcNow().AddHours(hoursLater);
        Game.Quit();
        Game.Dispose();
        return Game = Harness.Start(engine: new HeadlessEngine(dataDirectory: _data.Path, now: then));
    }
}
