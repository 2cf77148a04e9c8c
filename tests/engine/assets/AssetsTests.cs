/*
 * Checks how a label's registered loader runs: work goes through Prepare and PrepareEach, the
 * handle reports progress as the engine steps, and releasing it runs the clean-up.
 */
namespace Nightjar.Engine.Tests;

public sealed class AssetsTests : IDisposable
{
    private static readonly AssetLabel Squares = new("squares");
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_load_prepares_on_workers_reports_progress_and_cleans_up_on_release()
    {
        var releases = 0;
        Assets.Register<int>(Squares, async load =>
        {
            load.OnRelease(() => releases++);
            var roots = await load.Prepare(() => Enumerable.Range(1, 3));
            return await load.PrepareEach(roots, root => root * root);
        });
        AssetHandle<IReadOnlyList<int>> handle = null!;
        _engine.Runtime.Run(() => handle = Assets.LoadAll<int>(Squares));

        _engine.Step();
        // One step must leave the load part done, so progress is seen between its ends.
        Assert.InRange(handle.Progress, 0.1f, 0.9f);
        _engine.WaitUntil(() => handle.Progress == 1f);
        // The second release must do nothing: the clean-up is counted once, and the result stays
        // readable.
        handle.Release();
        handle.Release();

        Assert.Equal([1, 4, 9], handle.Result);
        Assert.Equal(1, releases);
    }

    [Fact]
    public void An_unknown_label_fails_instead_of_loading_for_ever()
    {
        var handle = Assets.LoadAll<int>(Squares);

        // Without a loader the handle is finished at once, with no step, and the failure surfaces
        // when Result is read.
        Assert.Equal(1f, handle.Progress);
        Assert.Contains("squares", Assert.Throws<KeyNotFoundException>(() => handle.Result).Message);
    }
}
