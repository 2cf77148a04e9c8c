/*
 * Drives the remote configuration fetch through a publisher stage and checks the runtime data, the
 * colour variants and the journal. A stage reads its document either from a loopback server or,
 * through FromFile, from a remote.json that is written into the data directory before the start.
 * The failure tests hand an unstarted stage to AssertFetchFails, which starts it, checks that
 * nothing was applied and disposes it.
 */
using Nightjar.Content;

namespace Nightjar.Game.Tests;

public sealed class RemoteConfigTests
{
    private static readonly string[] AbEvents = ["ab_ui_color", "ab_magic_reward", "ab_force_redirect_player_to_store"];

    /// <summary>
    /// Three of the entries carry a good ui_color of 1 beside the faulty field. AssertFetchFails
    /// still expects colour 0, so a document must be refused whole and not applied up to its first
    /// bad field.
    /// </summary>
    public static TheoryData<string> BadDocuments =>
    [
        "{",
        "[]",
        """{"ui_color": 1, "magic_reward": "many"}""",
        """{"ui_color": 1.5}""",
        """{"ui_color": 1, "force_redirect_player_to_store": 1}""",
        """{"ui_color": 1, "segment_group_name": "\ud800"}""",
    ];

    [Fact]
    public void Each_fetch_from_a_server_is_applied_and_reported_once()
    {
        using var server = new LoopbackServer { Body = """{"magic_reward": 750, "force_redirect_player_to_store": true}""" };
        using var stage = new PublisherStage($$"""{"remoteConfig": "{{server.Url}}"}""").Started();
        var run = stage.Data.RuntimeData;
        Assert.Equal((750, true), (run.MagicReward, run.ForceRedirectPlayerToStore));

        // The -5 must come out as 500, the value a failed fetch also leaves, and the missing
        // redirect flag must return to false, so nothing of the first document survives the
        // second.
        server.Body = """{"magic_reward": -5, "segment_group_name": ""}""";
        stage.World.NewEntityWith<FirebaseConfigFetchRequest>();
        stage.Engine.Wait(1);

        Assert.Equal((500, false), (run.MagicReward, run.ForceRedirectPlayerToStore));
        Assert.Equal([.. AbEvents, "segment_group_name_default", .. AbEvents], ConfigEvents());
    }

    /// <summary>
    /// 1 picks the second variant. 2 and -1 lie outside the two variants and fall back to the
    /// first.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void The_colour_number_picks_its_variant_or_the_first(int number, bool isAlternate)
    {
        Image panel = null!;
        SceneObject[] variants = [];
        using var stage = FromFile($$"""{"ui_color": {{number}}}""", () =>
        {
            var canvas = new SceneObject("Canvas");
            panel = canvas.Patch(At.Fill(), Theme.Card);
            // The second variant starts active, so numbers 2 and -1 pass only if the controller
            // really swaps the two. For 1 this start already matches the result, and the panel
            // colour carries the proof.
            variants = [canvas.AddChild("First", active: false), canvas.AddChild("Second")];
            canvas.Add(new AbUiGameObjectController { AbUiGameObjects = [.. variants] });
        }).Started();

        Assert.Equal((isAlternate ? Theme.Card.Alternate! : Theme.Card).Top, panel.Color);
        Assert.Equal([!isAlternate, isAlternate], variants.Select(variant => variant.ActiveSelf));
    }

    [Theory]
    [MemberData(nameof(BadDocuments))]
    public void A_bad_document_is_a_failed_fetch(string document) => AssertFetchFails(FromFile(document));

    [Fact]
    public void A_document_that_is_oversized_missing_or_not_over_https_is_a_failed_fetch()
    {
        // Trailing spaces keep the JSON valid, which leaves the size as the only ground for
        // refusal.
        using var server = new LoopbackServer { Body = """{"ui_color": 1}""".PadRight(100_000) };
        AssertFetchFails(FromFile(server.Body));
        foreach (var source in (string[])[server.Url, "absent.json", "http://example.invalid/config.json"])
            AssertFetchFails(new PublisherStage($$"""{"remoteConfig": "{{source}}"}"""));
    }

    private static void AssertFetchFails(PublisherStage stage)
    {
        using (stage)
        {
            // Set before the start, because the fetch and its error both happen inside Started.
            stage.Engine.Log.Expect("FetchComplete was unsuccessful");
            stage.Started();

            Assert.Equal(["FetchComplete was unsuccessful\nLastFetchStatus: Failure"], stage.Engine.Log.Errors);
            Assert.Equal((0, 500), (stage.Data.RuntimeData.UiColorNum, stage.Data.RuntimeData.MagicReward));
            Assert.Empty(ConfigEvents());
        }
    }

    private static PublisherStage FromFile(string document, Action? build = null) =>
        new("""{"remoteConfig": "remote.json"}""", before: engine =>
        {
            // Written from the hook that receives the engine, since only the engine knows its data
            // directory.
            File.WriteAllText(Path.Combine(engine.DataDirectory, "remote.json"), document);
            build?.Invoke();
        });

    private static List<string> ConfigEvents() => Journal.Names().FindAll(name => name.StartsWith("ab_") || name.StartsWith("segment"));
}
