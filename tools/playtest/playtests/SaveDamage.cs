using System.Text;
using System.Text.Json.Nodes;
using Parlance;

namespace Canterbrook.Playtests;

/// <summary>
/// One way a saved file goes bad: made by a crash, a full disk, a stray editor or a curious player. The damage is
/// made from the file as the game wrote it.
/// </summary>
/// <param name="IsUnreadable">Whether the result can't be parsed at all, so that the game must keep it aside.</param>
public sealed record SaveDamage(string Name, Func<string, byte[], Random, byte[]> Apply, bool IsUnreadable)
{
    public static IReadOnlyList<SaveDamage> All { get; } =
    [
        new("empty", (_, _, _) => [], IsUnreadable: true),
        new("cut short", (_, bytes, _) => bytes[..(bytes.Length / 2)], IsUnreadable: true),
        new("random bytes", (_, _, random) => RandomBytes(random), IsUnreadable: true),
        new("of the wrong shape", (_, _, _) => Encoding.UTF8.GetBytes("""[{ "id": 1 }, "two", 3.5, null]"""), IsUnreadable: true),
        new("with impossible values", (name, bytes, _) => Impossible(name, bytes, nullLists: false), IsUnreadable: false),
        new("with null lists", (name, bytes, _) => Impossible(name, bytes, nullLists: true), IsUnreadable: false),
    ];

    public override string ToString() => Name;

    private static byte[] RandomBytes(Random random)
    {
        byte[] bytes = new byte[random.Next(1, 600)];
        random.NextBytes(bytes);
        return bytes;
    }

    // Values that parse but that no play could reach: every number far too large or below nothing, every text a
    // name that means nothing, and, with nullLists, every list and table null.
    private static byte[] Impossible(string name, byte[] bytes, bool nullLists)
    {
        if (name.EndsWith(SaveTool.Extension, StringComparison.Ordinal))
            return ImpossibleStory(bytes);

        JsonNode? root;
        try
        {
            root = JsonNode.Parse(bytes);
        }
        catch (System.Text.Json.JsonException)
        {
            return bytes;
        }

        int count = 0;
        return Encoding.UTF8.GetBytes(Spoil(root, nullLists, ref count)?.ToJsonString() ?? "null");
    }

    private static JsonNode? Spoil(JsonNode? node, bool nullLists, ref int count)
    {
        switch (node)
        {
            case JsonObject members:
                foreach (string member in members.Select(pair => pair.Key).ToArray())
                {
                    JsonNode? value = members[member];
                    members[member] = nullLists && value is JsonArray or JsonObject ? null : Spoil(value?.DeepClone(), nullLists, ref count);
                }

                return members;
            case JsonArray items:
                for (int i = 0; i < items.Count; i++)
                    items[i] = Spoil(items[i]?.DeepClone(), nullLists, ref count);

                return items;
            case JsonValue value when value.TryGetValue(out double number):
                // Whole numbers stay whole, so that they still fit a whole-number field.
                count++;
                bool whole = Math.Abs(number % 1) < 1e-9;
                return whole ? JsonValue.Create(count % 2 == 0 ? int.MaxValue : -1000000) : JsonValue.Create(count % 2 == 0 ? 3e38 : -3e38);
            case JsonValue value when value.TryGetValue(out string? _):
                return JsonValue.Create("no-such-thing");
            default:
                return node;
        }
    }

    // The story save carries a checksum, so only the game's own writer can make a file that it will read.
    private static byte[] ImpossibleStory(byte[] bytes)
    {
        NarrativeData story;
        try
        {
            story = NarrativeSaveFormat.Read(bytes);
        }
        catch (InvalidDataException)
        {
            return bytes;
        }

        foreach (string quest in story.quests_status.Keys.ToArray())
        {
            story.quests_status[quest] = 99;
            story.quests_progress[quest] = int.MaxValue;
        }

        story.quests_status["no-such-quest"] = -5;
        story.quests_progress["no-such-quest"] = -5;
        story.custom_values_int["no-such-value"] = int.MinValue;
        story.custom_values_float["no-such-value"] = float.MaxValue;
        story.trigger_counts["no-such-trigger"] = -1;
        story.time = float.MaxValue;
        return NarrativeSaveFormat.Write(story);
    }
}
