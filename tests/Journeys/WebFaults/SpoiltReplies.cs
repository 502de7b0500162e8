using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tavrolin.Server.Testing;

namespace Tavrolin.Tests.Journeys.WebFaults;

/// <summary>Faults that replace some of the values in the server's true reply.</summary>
internal static class SpoiltReplies
{
    public static Fault WronglyTyped(int seed) => Spoil(seed, oneIn: 3, value => value.GetValueKind() switch
    {
        JsonValueKind.Number => "yedi",
        JsonValueKind.Array => new JsonObject(),
        _ => new JsonArray(),
    });

    /// <summary>
    /// Texts, lists and objects become null. Such a reply is read without complaint, so it reaches the features.
    /// </summary>
    public static Fault Holed(int seed, int oneIn) => Spoil(seed, oneIn, value =>
        value.GetValueKind() is JsonValueKind.String or JsonValueKind.Array or JsonValueKind.Object ? null : value.DeepClone());

    private static Fault Spoil(int seed, int oneIn, Func<JsonNode, JsonNode?> spoil)
    {
        var dice = new Random(seed);
        return Fault.Rewrite(reply => reply.ContentType.Contains("json", StringComparison.Ordinal)
            ? reply with { Body = Encoding.UTF8.GetBytes(Copy(JsonNode.Parse(reply.Body)!).ToJsonString()) }
            : reply);

        JsonNode Copy(JsonNode node) => node switch
        {
            JsonObject members => new JsonObject(members.Select(member => KeyValuePair.Create(member.Key, Chance(member.Value)))),
            JsonArray entries => new JsonArray([.. entries.Select(Chance)]),
            _ => node.DeepClone(),
        };

        JsonNode? Chance(JsonNode? node) => node is null ? null : dice.Next(oneIn) == 0 ? spoil(node) : Copy(node);
    }
}
