/*
 * Parses a JSON text or takes a ready tree, picks a few members at random and removes, duplicates
 * or replaces each. TryOfText parses and hands the root to Apply, which draws the members and
 * passes them to Change, and Change may go back to TryOfText for a string that itself holds JSON.
 * The tree is altered in place, and each choice comes from the caller's Random.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zimo.Soak;

/// <summary>Changes JSON in a few places and leaves the rest sound, so that it gets deep into whatever reads it.</summary>
internal static class Mutation
{
    /// <summary>
    /// Kept as JSON text because 1e999 has no finite double to stand for it.
    /// </summary>
    private static readonly string[] Numbers = ["0", "-1", "0.5", "1000", "2147483647", "-2147483648", "9223372036854775807", "1e38", "1e999"];

    private static readonly string[] Values = [.. Numbers, "null", "true", "false", "[]", "{}", "[null]", "[[]]", "[0,0]", """[""]""", "[{}]", """{"":null}"""];

    private static readonly string[] Texts =
    [
        "", " ", "0", "1", "-1", "401", "403", "NaN", "null", "{", "{0}{9}", "%s%n", "\0", "a\r\nb", "\u202eשלום <b", "<color=#", "🙂", "#", "#12", "..", "../../escaped", "/", "a/b",
        "9999-99-99", "0001-01-01T00:00:00+14:00", "1.2.3.4.5", "99999999999999999999", "http://", "https://nowhere.invalid/a.png", "file:///dev/zero", "javascript:a", "-i",
        "BAD_VERSION", "NO_DATA", "ALREADY_UP_TO_DATE", new('W', 20_000),
    ];

    /// <summary>Null when the text is no JSON object or list.</summary>
    public static string? TryOfText(string text, Random random)
    {
        // Apply belongs inside the try: JsonNode reads objects lazily, so a duplicate key throws
        // ArgumentException only once the members are walked.
        try
        {
            return JsonNode.Parse(text) is { } root and not JsonValue ? Apply(root, random).ToJsonString() : null;
        }
        catch (Exception flaw) when (flaw is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    public static JsonNode Apply(JsonNode root, Random random)
    {
        // With 100 members this gives 2 + 2 = 4, so between 1 and 4 changes. The members are
        // listed afresh for each change, since the last one may have detached some, and an emptied
        // tree ends the loop.
        int most = 2 + Members(root).Count() / 40;
        for (int changes = random.Next(1, most + 1); changes > 0 && Members(root).ToList() is { Count: > 0 } members; changes--)
        {
            // Choosing the depth first keeps the many leaves from crowding out the few lists that hold them.
            Change(random.Pick(random.OneIn(4) ? random.Pick([.. members.GroupBy(member => member.GetPath().Count('.'))]).ToList() : members), members, random);
        }

        return root;
    }

    /// <summary>
    /// Leaves out the root and JSON nulls, which are null references here. So whatever Change
    /// receives has a parent.
    /// </summary>
    private static IEnumerable<JsonNode> Members(JsonNode node) =>
        (node switch { JsonObject record => record.Select(member => member.Value), JsonArray list => list, _ => [] }).OfType<JsonNode>().SelectMany(member => Members(member).Prepend(member));

    private static void Change(JsonNode member, List<JsonNode> all, Random random)
    {
        if (member.GetValueKind() == JsonValueKind.String && !random.OneIn(8) && TryOfText((string)member!, random) is { } document)
        {
            Replace(member, document);
        }
        else if (random.OneIn(6))
        {
            _ = member.Parent is JsonArray list ? list.Remove(member) : member.Parent!.AsObject().Remove(member.GetPropertyName());
        }
        else if (member.Parent is JsonArray list && random.OneIn(3))
        {
            // A node can have only one parent, so the list needs a copy.
            list.Add(member.DeepClone());
        }
        else
        {
            Replace(member, random.OneIn(5) ? JsonNode.Parse(random.Pick(Values)) : OfTheSameKind(member, all, random));
        }
    }

    /// <summary>A value of the wrong kind is often turned away at the door.</summary>
    private static JsonNode? OfTheSameKind(JsonNode member, List<JsonNode> all, Random random) => member.GetValueKind() switch
    {
        JsonValueKind.String => random.OneIn(5) && (string)member! is var text ? text[..random.Next(text.Length)].TrimEnd('\ud83d', '\ud83c') : random.Pick(Texts),
        JsonValueKind.Number => random.OneIn(2) ? random.Next(-1, 12) : JsonNode.Parse(random.Pick(Numbers)),
        JsonValueKind.True or JsonValueKind.False => !(bool)member,
        JsonValueKind.Array => random.Pick<JsonNode>(new JsonArray(), new JsonArray((JsonNode?)null), new JsonArray(member.AsArray().FirstOrDefault()?.DeepClone())),
        _ => random.OneIn(2) ? null : random.Pick([.. all.OfType<JsonObject>()]).DeepClone(),
    };

    private static void Replace(JsonNode member, JsonNode? value)
    {
        // The value must not belong to a tree yet, or JsonNode refuses it. Callers pass new or
        // cloned nodes.
        if (member.Parent is JsonArray list)
        {
            list[member.GetElementIndex()] = value;
        }
        else
        {
            member.Parent![member.GetPropertyName()] = value;
        }
    }
}
