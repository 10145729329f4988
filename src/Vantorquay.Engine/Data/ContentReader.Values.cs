/*
 * Turns YAML nodes into values of the types that fields declare. Read is the way in, and is called
 * again for items, constructor arguments and table entries: the node's shape picks the method, and
 * the wanted type picks the conversion inside it. A value that does not fit throws, and the
 * nearest enclosing Try reports it, so what is lost is the item, table entry or field which that
 * Try wraps. References are looked up in definitionsById, which must be complete by then.
 */
using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Vantorquay.Engine.Data;

sealed partial class ContentReader
{
    object? Read(Type type, YamlNode node)
    {
        // Only a plain scalar counts as nothing; a quoted "" or "null" goes on as text. An
        // unquoted #ff0000 is a comment to YAML, so it arrives here empty, hence the hint about
        // colours.
        if (node is YamlScalarNode { Style: ScalarStyle.Plain, Value: "" or "~" or "null" })
            return type.IsValueType && Nullable.GetUnderlyingType(type) is null
                ? throw new FormatException("a value is missing (a colour needs quotes)")
                : null;
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(Curve) && node is YamlSequenceNode)
            return Curve.Through((float[])Read(typeof(float[]), node)!);
        return node switch
        {
            YamlSequenceNode sequence => ReadSequence(type, sequence),
            YamlMappingNode mapping => ReadMapping(type, mapping),
            _ => ReadScalar(type, Scalar(node), node),
        };
    }

    object ReadScalar(Type type, string text, YamlNode node)
    {
        if (type == typeof(string))
        {
            library.strings.Add((text, Place(node)));
            return text;
        }
        if (type.IsEnum)
            return Enum.TryParse(type, text, out var member) ? member : throw new FormatException($"{type.Name} has no value '{text}'");
        // The invariant culture makes 1.5 read alike on every machine. A number too large for its
        // type, such as 300 for a byte, overflows, and Try reports that too.
        if (type.IsPrimitive)
            return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        if (type == typeof(Color))
            return Color.Hex(text);
        if (type == typeof(Curve))
            return Curve.Named(text);
        if (type == typeof(Sprite))
            return library.sprites.Find(text) ?? throw new FormatException($"no sprite is called '{text}'");
        if (type == typeof(AudioClip))
            return library.clips.Find(text) ?? throw new FormatException($"no sound is called '{text}'");
        // Kinds of different families may share an id, so the wanted type picks among them. The
        // definition found may not have its own fields yet, since filling is still going on.
        if (type.IsAssignableTo(typeof(Definition)))
            return definitionsById.GetValueOrDefault(text)?.Find(type.IsInstanceOfType)
                ?? throw new FormatException($"no {type.Name} has the id '{text}'");
        throw new FormatException($"'{text}' is not a {type.Name}");
    }

    object ReadSequence(Type type, YamlSequenceNode node)
    {
        if (type == typeof(Gradient))
            return ReadSequence(typeof(Color[]), node) is Color[] { Length: > 0 } colors
                ? new Gradient(colors)
                : throw new FormatException("a gradient needs a colour");
        if (type.IsValueType)
            return ReadTuple(type, node);

        var itemType = type.GetElementType() ?? type.GenericTypeArguments.FirstOrDefault() ?? throw new FormatException($"{type.Name} is not a list");
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType))!;
        // Each item has its own Try, so a bad one is reported and the later ones move up: [1, x,
        // 3] read as int[] gives [1, 3].
        foreach (var item in node)
            Try(item, () => list.Add(Read(itemType, item)));
        if (!type.IsArray)
            return list;
        var array = Array.CreateInstance(itemType, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    // Vectors, ranges and the like are written as the list of their constructor's arguments.
    object ReadTuple(Type type, YamlSequenceNode node)
    {
        // The number of values alone picks the constructor. Its arguments have no Try of their
        // own, since one left out would shift the rest, so a bad argument loses the whole value.
        var constructor = type.GetConstructors().FirstOrDefault(candidate => candidate.GetParameters().Length == node.Children.Count)
            ?? throw new FormatException($"a {type.Name} is not made of {node.Children.Count} values");
        return constructor.Invoke([.. constructor.GetParameters().Select((parameter, i) => Read(parameter.ParameterType, node[i]))]);
    }

    object ReadMapping(Type type, YamlMappingNode node)
    {
        if (type.GenericTypeArguments is not [var keyType, var valueType])
            return Fill(Make(KindOf(node, type) ?? type), node);
        var table = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(keyType, valueType))!;
        // Keys that differ as text can read as the same value, as 1 and 01 do for int. Add then
        // throws, so the first entry stays and the second is reported.
        foreach (var (key, value) in node.Children)
            Try(key, () => table.Add(Read(keyType, key)!, Read(valueType, value)));
        return table;
    }

    static string Scalar(YamlNode node) => (node as YamlScalarNode)?.Value ?? throw new FormatException("a single value is expected");

    static YamlSequenceNode Items(YamlNode node) => node as YamlSequenceNode ?? throw new FormatException("a list is expected");

    static YamlMappingNode Mapping(YamlNode node) => node as YamlMappingNode ?? throw new FormatException("named fields are expected");
}
