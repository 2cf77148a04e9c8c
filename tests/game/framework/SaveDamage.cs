/*
 * Makes damaged copies of a sound save for tests that then try to load them. ToBytes cuts or
 * overwrites raw bytes, which may leave text that is no longer JSON, while ToValues keeps the JSON
 * well formed and swaps values for unsuitable ones. Their choices come from the caller's random
 * stream.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Nightjar.Game.Tests;

/// <summary>What bad disks and careless hands do to a save.</summary>
internal static class SaveDamage
{
    public static byte[] ToBytes(byte[] sound, RandomStream random)
    {
        char[] syntax = [.. "-9\"\\{}[],"];
        // Both branches make a new array, so the caller's sound bytes survive for the next
        // attempt.
        var bytes = random.Chance(0.2f) ? sound[..random.Range(0, sound.Length)] : [.. sound];
        for (var hits = random.Range(1, 4); hits > 0 && bytes.Length > 0; hits--)
            bytes[random.Range(0, bytes.Length)] = (byte)(random.Chance(0.5f) ? random.Range(0, 256) : random.Pick(syntax));
        return bytes;
    }

    public static byte[] ToValues(byte[] sound, RandomStream random)
    {
        string[] strangers = ["null", "-1", "99", "2147483647", "1e308", "0.5", "true", "\"\"", "\"NaN\"", "\"x\"", "[]", "{}", "[null]"];
        var root = JsonNode.Parse(sound)!;
        for (var hits = random.Range(1, 12); hits > 0; hits--)
        {
            // Takes at least one step down from the root, which has no parent to be replaced in,
            // then goes deeper by chance until it stops or meets a leaf.
            var victim = root;
            while (ChildrenOf(victim) is [_, ..] children && (victim == root || random.Chance(0.8f)))
                victim = random.Pick(children);
            victim.ReplaceWith(JsonNode.Parse(random.Pick(strangers)));
        }

        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    /// <summary>
    /// A JSON null is a null reference here, so OfType leaves it out, and plain values have no
    /// children.
    /// </summary>
    private static JsonNode[] ChildrenOf(JsonNode node) =>
        [.. ((node as JsonObject)?.Select(member => member.Value) ?? node as JsonArray ?? []).OfType<JsonNode>()];
}
