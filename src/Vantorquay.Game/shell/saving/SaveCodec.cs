using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Vantorquay.Game.Shell;

/// <summary>Turns saved records into compact JSON and back. Whatever is absent, in memory or in the text, counts as fresh.</summary>
public static class SaveCodec
{
    private static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DescribeRecord } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, options);

    /// <exception cref="JsonException">The text is not a record of this type.</exception>
    public static T Read<T>(string text)
    {
        if (JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) is not JsonObject root)
            throw new JsonException("The text is not a JSON object.");
        Tidy(root);
        return root.Deserialize<T>(options);
    }

    /// <summary>
    /// Reads a root record part by part: a part that cannot be read comes back fresh and is named in
    /// <paramref name="damaged"/>, so that one bad value costs only the part that holds it.
    /// </summary>
    /// <exception cref="JsonException">The text is not a JSON object at all.</exception>
    public static T ReadParts<T>(string text, out List<string> damaged)
    {
        if (JsonNode.Parse(QuoteNamedNumbers(text), documentOptions: new() { AllowDuplicateProperties = false }) is not JsonObject root)
            throw new JsonException("The text is not a JSON object.");
        damaged = [];
        foreach (var (key, part) in root.ToArray())
        {
            try
            {
                Read<T>(new JsonObject { [key] = part?.DeepClone() }.ToJsonString());
            }
            catch (JsonException)
            {
                root.Remove(key);
                damaged.Add(key);
            }
        }
        return Read<T>(root.ToJsonString());
    }

    /// <summary>
    /// Puts quotes round the bare NaN and Infinity that a hand or another program may write for a number, which JSON has
    /// no word for, so that they spoil only the part of the file that holds them and not the whole.
    /// </summary>
    private static string QuoteNamedNumbers(string text)
    {
        var quoted = new StringBuilder(text.Length);
        var (inText, escaped) = (false, false);
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (inText)
                (inText, escaped) = (escaped || c != '"', !escaped && c == '\\');
            else if (c == '"')
                inText = true;
            else if (namedNumbers.FirstOrDefault(name => string.CompareOrdinal(text, i, name, 0, name.Length) == 0) is { } name)
            {
                quoted.Append('"').Append(name).Append('"');
                i += name.Length - 1;
                continue;
            }
            quoted.Append(c);
        }
        return quoted.ToString();
    }

    private static readonly string[] namedNumbers = ["-Infinity", "Infinity", "NaN"];

    /// <summary>A copy that shares nothing with the original.</summary>
    public static T Copy<T>(T record) => Read<T>(Write(record));

    private static void DescribeRecord(JsonTypeInfo record)
    {
        if (record.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var member in record.Properties.ToArray())
        {
            if (member.AttributeProvider is not FieldInfo)
                record.Properties.Remove(member);
            else if (record.Type == typeof(Vector3))
                member.Name = member.Name.ToLowerInvariant();
            else if (!member.PropertyType.IsValueType && member.Get is { } get)
                member.Get = owner => get(owner) ?? Fresh(member.PropertyType);
        }
        record.OnDeserialized = owner =>
        {
            foreach (var member in record.Properties.Where(member => !member.PropertyType.IsValueType))
                member.Set?.Invoke(owner, member.Get(owner));
        };
    }

    private static object Fresh(Type type) =>
        type == typeof(string) ? "" : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0) : Activator.CreateInstance(type);

    /// <summary>
    /// Far longer than any name, title or key that the game saves; a hero's name typed by hand stops long before. A longer
    /// text was never written by the game, and taking it up would only stall every screen that shows it.
    /// </summary>
    public const int LongestText = 1000;

    /// <summary>
    /// Drops the nulls, and refuses a number too large for the floats that the records hold, which could not be written
    /// back, and a text longer than the game ever writes.
    /// </summary>
    private static void Tidy(JsonNode node)
    {
        if (node is JsonValue number && number.GetValueKind() == JsonValueKind.Number && !float.IsFinite((float)number.GetValue<double>()))
            throw new JsonException($"The number {number.ToJsonString()} at {number.GetPath()} is out of range.");
        if (node is JsonValue text && text.GetValueKind() == JsonValueKind.String && text.GetValue<string>().Length > LongestText)
            throw new JsonException($"The text at {text.GetPath()} is {text.GetValue<string>().Length} characters long.");
        if (node is JsonObject record)
        {
            foreach (var (key, value) in record.ToArray())
                if (value is null)
                    record.Remove(key);
                else
                    Tidy(value);
        }
        else if (node is JsonArray list)
        {
            list.RemoveAll(item => item is null);
            foreach (var item in list)
                Tidy(item);
        }
    }
}
