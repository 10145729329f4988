using System.Reflection;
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

    /// <summary>Drops the nulls, and refuses a number too large for the floats that the records hold, which could not be written back.</summary>
    private static void Tidy(JsonNode node)
    {
        if (node is JsonValue number && number.GetValueKind() == JsonValueKind.Number && !float.IsFinite((float)number.GetValue<double>()))
            throw new JsonException($"The number {number.ToJsonString()} at {number.GetPath()} is out of range.");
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
