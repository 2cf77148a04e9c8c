using System.Text.Json;
using Nightjar.Publisher;

namespace Nightjar.Testing;

/// <summary>What has been sent to the outside services, read back from the journal file of the running game.</summary>
public static class Journal
{
    public static List<JournalEntry> Read()
    {
        var journal = PublisherServices.Current.Journal;
        journal.Flush();
        var lines = File.Exists(journal.FilePath) ? File.ReadAllLines(journal.FilePath) : [];
        return [.. lines.Select(line => JsonSerializer.Deserialize<JournalEntry>(line, JsonSerializerOptions.Web)!)];
    }

    /// <summary>Each event as its service, its name and the JSON of its parameters.</summary>
    public static List<string> Lines() => Read().ConvertAll(entry => entry.ToString());

    /// <summary>The names of one service's events, oldest first. All of the game's own events go to the default one.</summary>
    public static List<string> Names(string service = "AppMetrica") =>
        [.. Read().Where(entry => entry.Service == service).Select(entry => entry.Name ?? "")];
}

public sealed record JournalEntry(DateTimeOffset Time, string Service, string? Name, JsonElement Parameters)
{
    public override string ToString() => $"{Service} {Name} {Parameters.GetRawText()}";
}
