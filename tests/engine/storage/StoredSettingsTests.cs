/*
 * Checks that settings survive from one engine to the next and that an unreadable file is not
 * lost. The static settings work on the running engine's data directory, so each test creates the
 * engine before using them.
 */
namespace Nightjar.Engine.Tests;

public sealed class StoredSettingsTests : IDisposable
{
    private readonly TemporaryDirectory _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void Values_outlive_a_run_and_keep_their_types()
    {
        using (var first = new HeadlessEngine(dataDirectory: _data.Path))
        {
            StoredSettings.SetInt("count", 3);
            StoredSettings.SetFloat("share", 0.25f);
            StoredSettings.SetString("name", "Zoë");
            // There is no call to Save, so ending the run must write the values.
            first.Runtime.Quit();
        }

        using var second = new HeadlessEngine(dataDirectory: _data.Path);
        Assert.Equal((3, 0.25f), (StoredSettings.GetInt("count"), StoredSettings.GetFloat("share")));
        Assert.Equal("Zoë", StoredSettings.GetString("name"));
        // A float read as an int gives the fallback; it is not converted to 0.
        Assert.Equal(-1, StoredSettings.GetInt("share", -1));
    }

    [Fact]
    public void A_damaged_file_is_kept_aside()
    {
        // Must be written before the engine starts, so that the store meets the broken file.
        File.WriteAllText(Path.Combine(_data.Path, "settings.json"), "{ broken");
        using var engine = new HeadlessEngine(dataDirectory: _data.Path);

        StoredSettings.SetInt("count", 1);
        StoredSettings.Save();

        Assert.Single(engine.Log.Warnings);
        Assert.Contains("{ broken", Directory.GetFiles(_data.Path).Select(File.ReadAllText));
    }
}
