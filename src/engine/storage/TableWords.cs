using System.Collections;
using System.Text.RegularExpressions;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;

namespace LootLane.Engine;

/// <summary>A value of a table is not of the kind that its key holds.</summary>
internal sealed class TableMismatch(ParsingEvent? at, string problem)
    : YamlException(at?.Start ?? Mark.Empty, at?.End ?? Mark.Empty, problem);

/// <summary>Reads scalars as the deserializer does, and refuses in plain words a value of the wrong kind.</summary>
internal sealed class PlainScalars(INodeDeserializer scalars) : INodeDeserializer
{
    public bool Deserialize(IParser reader, Type expectedType, Func<IParser, Type, object?> nestedObjectDeserializer,
        out object? value, ObjectDeserializer rootDeserializer)
    {
        var at = reader.Current;
        try
        {
            if (!scalars.Deserialize(reader, expectedType, nestedObjectDeserializer, out value, rootDeserializer))
                return false;
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or InvalidCastException)
        {
            throw new TableMismatch(at, $"expected {TableWords.For(expectedType)}");
        }

        // .inf and .nan are numbers to YAML, and so is 1e999 to the parser, but no speed or time of the game.
        if (value is float single && !float.IsFinite(single) || value is double number && !double.IsFinite(number))
            throw new TableMismatch(at, "expected a finite number");
        return true;
    }
}

/// <summary>Takes every node that no other deserializer could read, to say what was expected in its place.</summary>
internal sealed class Mismatch : INodeDeserializer
{
    public bool Deserialize(IParser reader, Type expectedType, Func<IParser, Type, object?> nestedObjectDeserializer,
        out object? value, ObjectDeserializer rootDeserializer) =>
        throw new TableMismatch(reader.Current, $"expected {TableWords.For(expectedType)}");
}

/// <summary>
/// Follows the keys that lead to where the parser stands, so that a failure can name the key at fault. An event
/// counts once the parser has moved past it, as the deserializer has then read it.
/// </summary>
internal sealed class KeyTrail(IParser parser) : IParser
{
    private readonly List<Level> _open = [];

    public ParsingEvent? Current => parser.Current;

    public bool MoveNext()
    {
        if (parser.Current is { } passed) Pass(passed);
        return parser.MoveNext();
    }

    /// <summary>The failure in the words of the table, without the names of the types behind it.</summary>
    public string Explain(YamlException failure)
    {
        var key = string.Join('.', _open.Select(level => level.Key).OfType<string>());
        var at = key == "" ? "" : $"{key}: ";
        var message = failure.Message;
        if (failure is TableMismatch) return at + message;
        if (TableWords.UnknownKey().IsMatch(message)) return $"{at}there is no such key";
        if (TableWords.MissingKeys().Match(message) is { Success: true } missing)
            return $"{missing.Groups[1].Value.Replace("'", "")} must be given";
        if (TableWords.RepeatedKey().Match(message) is { Success: true } repeated)
            return $"{repeated.Groups[1].Value} is given twice";
        if (failure.GetBaseException() is NullReferenceException) return $"{at}a value must be given";
        return TableWords.TypeName().IsMatch(message) ? $"{at}this is not what the table holds here" : message;
    }

    private void Pass(ParsingEvent passed)
    {
        switch (passed)
        {
            case MappingStart or SequenceStart:
                PassValue();
                _open.Add(new Level(passed is MappingStart));
                break;
            case MappingEnd or SequenceEnd:
                _open.RemoveAt(_open.Count - 1);
                break;
            case Scalar scalar when _open is [.., { IsMapping: true, AtKey: true } level]:
                (level.Key, level.AtKey) = (scalar.Value, false);
                break;
            case Scalar or AnchorAlias:
                PassValue();
                break;
        }
    }

    private void PassValue()
    {
        if (_open is [.., { IsMapping: true } level]) level.AtKey = true;
    }

    private sealed class Level(bool isMapping)
    {
        public bool IsMapping { get; } = isMapping;

        public bool AtKey { get; set; } = true;

        /// <summary>The key whose value is being read, or was read last; none in a list.</summary>
        public string? Key { get; set; }
    }
}

internal static partial class TableWords
{
    /// <summary>What a value of this type looks like in a table.</summary>
    public static string For(Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsEnum) return $"one of {string.Join(", ", Enum.GetNames(type))}";
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => "true or false",
            TypeCode.Byte or TypeCode.SByte or TypeCode.Int16 or TypeCode.UInt16 or TypeCode.Int32 or TypeCode.UInt32
                or TypeCode.Int64 or TypeCode.UInt64 => "a whole number",
            TypeCode.Single or TypeCode.Double or TypeCode.Decimal => "a number",
            TypeCode.String or TypeCode.Char => "a text",
            _ when typeof(IDictionary).IsAssignableFrom(type) => "keys and values",
            _ when typeof(IEnumerable).IsAssignableFrom(type) => "a list",
            _ => "keys and values",
        };
    }

    [GeneratedRegex("^Property '.*' not found on type")]
    public static partial Regex UnknownKey();

    [GeneratedRegex("^Missing properties, (.*) in source yaml")]
    public static partial Regex MissingKeys();

    [GeneratedRegex("^Encountered duplicate key (.*)$")]
    public static partial Regex RepeatedKey();

    [GeneratedRegex(@"\b(System|YamlDotNet|LootLane)\.|PublicKeyToken|Version=|\w\+\w")]
    public static partial Regex TypeName();
}
