using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantorquay.Playtest;

/// <summary>
/// The ways a save file gets damaged: a disk that fills, a bad sector, a hand that edits it, an older or newer game; and
/// a file that is whole but cannot be read, for want of permission or through a fault of the disk.
/// </summary>
public static class SaveDamage
{
    public const string Unreadable = "unreadable";

    /// <summary>A single bad value among the settings, which must cost the settings and never the run.</summary>
    public const string BadSetting = "a bad setting";

    public static readonly string[] kinds =
        ["cut short", "bytes flipped", "wrong type", "out of range", "wrong structure", "run record dropped", "fight without heroes", "beyond any blow", Unreadable,
         "junk", BadSetting, "a text too long", "a horde in the fight"];

    /// <summary>Far longer than any text the game writes, yet quick to make: the game must not try to show it.</summary>
    private const int LongText = 8_000_000;

    /// <summary>The bad values that a hand or another program writes where the settings hold a number or a yes or no.</summary>
    private static readonly string[] badValues = ["NaN", "\"NaN\"", "Infinity", "1e39", "-1e39", "1", "\"yes\""];

    /// <summary>The fighters' and heroes' numbers that a blow wears down.</summary>
    private static readonly string[] durability = ["currentHealth", "maxHealth", "currentShields"];

    /// <summary>Numbers that no field expects: signs, fractions for counts, and the edges of the integer and float types.</summary>
    private static readonly JsonNode[] strangeNumbers =
        [-1, -7, 99, 100000, int.MaxValue, int.MinValue, 2147483648L, 0.5, -3.25, 1e30, 1e39, -1e39];

    public static byte[] Apply(string kind, byte[] save, Rng dice) => kind switch
    {
        "cut short" => save[..dice.Range(0, save.Length)],
        "bytes flipped" => Flip(save, dice),
        "wrong type" => Edit(save, dice, node => true, (_, node) => OfAnotherType(node, dice)),
        "out of range" => Edit(save, dice, node => node.GetValueKind() == JsonValueKind.Number, (_, _) => dice.Pick(strangeNumbers)!.DeepClone()),
        "wrong structure" => Restructure(save, dice),
        "run record dropped" => DropRunRecord(save, dice),
        "fight without heroes" => Edit(save, dice, node => node.Parent is JsonObject && node.GetPropertyName() == "encounterData", (_, fight) =>
        {
            fight["isValid"] = true;
            fight["characters"] = new JsonArray();
            return fight;
        }),
        "beyond any blow" => Edit(save, dice, node => node.Parent is JsonObject && durability.Contains(node.GetPropertyName()),
            (_, _) => JsonValue.Create(int.MaxValue - dice.Range(0, 1000))),
        Unreadable => save,
        "junk" => [.. Enumerable.Range(0, dice.Range(1, 50_000_000)).Select(_ => (byte)dice.Range(0, 256))],
        BadSetting => BadValueInSettings(save, dice),
        "a text too long" => Edit(save, dice, node => node.GetValueKind() == JsonValueKind.String, (_, _) => JsonValue.Create(new string('x', LongText))),
        "a horde in the fight" => Edit(save, dice, node => node.Parent is JsonObject && node.GetPropertyName() == "encounterData", (_, fight) =>
        {
            var enemy = fight["enemies"]!.AsArray().FirstOrDefault() ?? new JsonObject { ["enemyName"] = "", ["currentHealth"] = 5, ["maxHealth"] = 5 };
            fight["enemies"] = new JsonArray([.. Enumerable.Range(0, 10_000).Select(slot => enemy.DeepClone())]);
            return fight;
        }),
        _ => throw new PlaytestException($"no damage is called '{kind}'"),
    };

    /// <summary>Puts a bad value in place of one of the settings, written by hand, as no JSON writer would write some of them.</summary>
    private static byte[] BadValueInSettings(byte[] save, Rng dice)
    {
        var text = Encoding.UTF8.GetString(save);
        var settings = text.IndexOf("\"settingsData\":{", StringComparison.Ordinal);
        var key = dice.Pick(JsonNode.Parse(save)!["settingsData"]!.AsObject().Select(pair => pair.Key).ToArray())!;
        var at = text.IndexOf($"\"{key}\":", settings, StringComparison.Ordinal) + key.Length + 3;
        var end = text.IndexOfAny([',', '}'], at);
        return Encoding.UTF8.GetBytes(text[..at] + dice.Pick(badValues) + text[end..]);
    }

    /// <summary>Takes away the run record, or its mark of a run in play, as a file from before either existed lacks them.</summary>
    private static byte[] DropRunRecord(byte[] save, Rng dice)
    {
        var root = JsonNode.Parse(save)!.AsObject();
        switch (dice.Range(0, 3))
        {
            case 0: root.Remove("gameplayData"); break;
            case 1: root["gameplayData"] = null; break;
            default: root["gameplayData"]!.AsObject().Remove("valid"); break;
        }
        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    private static byte[] Flip(byte[] save, Rng dice)
    {
        var damaged = (byte[])save.Clone();
        for (var flips = dice.Range(1, 9); flips > 0; flips--)
            damaged[dice.Range(0, damaged.Length)] ^= (byte)dice.Range(1, 256);
        return damaged;
    }

    private static JsonNode OfAnotherType(JsonNode node, Rng dice)
    {
        JsonNode?[] others = [JsonValue.Create("VQK"), JsonValue.Create(3), JsonValue.Create(true), new JsonArray(1, 2), new JsonObject { ["x"] = 1 }];
        return dice.Pick([.. others.Where(other => other!.GetValueKind() != node.GetValueKind())])!;
    }

    private static byte[] Restructure(byte[] save, Rng dice)
    {
        switch (dice.Range(0, 5))
        {
            case 0:
                return Edit(save, dice, node => true, (_, _) => null);
            case 1:
                return Edit(save, dice, node => node is JsonArray { Count: > 0 }, (_, node) =>
                {
                    var list = node.AsArray();
                    list.Add(list[dice.Range(0, list.Count)]?.DeepClone());
                    return node;
                });
            case 2:
                return Edit(save, dice, node => node is JsonObject or JsonArray,
                    (_, node) => node is JsonObject ? new JsonObject() : new JsonArray());
            case 3:
                // A branch grafted where another belongs, as a file from another version might have it.
                return Edit(save, dice, node => true, (root, _) => dice.Pick([.. Branches(root)])!.node.DeepClone());
            default:
                // The same key twice, which the reader refuses.
                var text = Encoding.UTF8.GetString(save);
                var at = text.IndexOf('{', dice.Range(0, text.Length)) is var found and >= 0 ? found + 1 : 1;
                return Encoding.UTF8.GetBytes(text.Insert(at, "\"valid\":true,\"valid\":false,"));
        }
    }

    /// <summary>Replaces one branch of the file, chosen among those that qualify; a null replacement removes it.</summary>
    private static byte[] Edit(byte[] save, Rng dice, Func<JsonNode, bool> qualifies, Func<JsonNode, JsonNode, JsonNode?> replace)
    {
        var root = JsonNode.Parse(save)!;
        var chosen = dice.Pick([.. Branches(root).Where(branch => qualifies(branch.node))]);
        if (chosen.parent is null)
            return save;
        var replacement = replace(root, chosen.node);
        if (replacement == chosen.node)
            return Encoding.UTF8.GetBytes(root.ToJsonString());
        if (chosen.parent is JsonObject record)
        {
            if (replacement is null)
                record.Remove(chosen.key!);
            else
                record[chosen.key!] = replacement.DeepClone();
        }
        else if (replacement is null)
            chosen.parent.AsArray().RemoveAt(chosen.index);
        else
            chosen.parent.AsArray()[chosen.index] = replacement.DeepClone();
        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    private static IEnumerable<(JsonNode? parent, string? key, int index, JsonNode node)> Branches(JsonNode root)
    {
        var waiting = new Stack<(JsonNode? parent, string? key, int index, JsonNode node)>([(null, null, 0, root)]);
        while (waiting.TryPop(out var branch))
        {
            if (branch.parent is not null)
                yield return branch;
            if (branch.node is JsonObject record)
            {
                foreach (var (key, value) in record)
                    if (value is not null)
                        waiting.Push((record, key, 0, value));
            }
            else if (branch.node is JsonArray list)
            {
                for (var i = 0; i < list.Count; i++)
                    if (list[i] is { } item)
                        waiting.Push((list, null, i, item));
            }
        }
    }
}
