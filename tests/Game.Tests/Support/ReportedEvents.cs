using System.Text.Json.Nodes;

namespace RoraVerorid.Tests;

/// <summary>A usage event, with its four names in the order in which a screen gives them.</summary>
public sealed record ReportedEvent(string Type, string Context, string ObjectType, string Id, Dictionary<string, string>? Payload)
{
    public string this[string key] => Payload![key];

    /// <summary>For comparing at a glance: "button main_menu click change_mechanic mechanic=jigsaw".</summary>
    public override string ToString() =>
        string.Join(' ', [Type, Context, ObjectType, Id, .. Payload?.Select(entry => $"{entry.Key}={entry.Value}") ?? []]);
}

public static class ReportedEvents
{
    private const string Mark = "analitic";

    /// <summary>What the screens have reported in this launch, oldest first. The session's own records are not among them.</summary>
    public static ReportedEvent[] Events(this HeadlessGame game) =>
    [
        .. from line in game.Host.Lines
           where line.StartsWith(Mark, StringComparison.Ordinal)
           let record = JsonNode.Parse(line[Mark.Length..])!
           select new ReportedEvent(
               $"{record["tp"]}", $"{record["ctx"]}", $"{record["ot"]}", $"{record["oi"]}",
               record["pl"]?.AsObject().ToDictionary(entry => entry.Key, entry => $"{entry.Value}")),
    ];
}
