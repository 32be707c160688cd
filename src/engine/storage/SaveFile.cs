using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace LootLane.Engine;

/// <summary>The save's format: one flat JSON object of integers and texts.</summary>
internal static class SaveFile
{
    /// <summary>A save is a few kilobytes: one beyond this size is no save, and is not read.</summary>
    public const int MaxBytes = 4 << 20;

    /// <summary>
    /// Null when the file is no ordinary file, or no such object. An entry whose name or value cannot be read as a
    /// text or an integer is left out alone.
    /// </summary>
    public static Dictionary<string, PreferenceValue>? TryRead(string path)
    {
        try
        {
            using var file = RegularFile.OpenToRead(path);
            return TryRead(file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <inheritdoc cref="TryRead(string)"/>
    public static Dictionary<string, PreferenceValue>? TryRead(FileStream file)
    {
        try
        {
            if (file.Length > MaxBytes) return null;
            var bytes = new byte[file.Length];
            file.ReadExactly(bytes);
            using var document = JsonDocument.Parse(new StreamReader(new MemoryStream(bytes)).ReadToEnd());
            if (document.RootElement.ValueKind != JsonValueKind.Object) return null;

            Dictionary<string, PreferenceValue> values = [];
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (Read(entry) is var (name, value)) values[name] = value;
            }

            return values;
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// Makes a new file, never one that is there already, and returns once its bytes are on the disk. It is indented
    /// for a person to read, or compact if that would be more than a save may be: never a file that would be refused.
    /// </summary>
    public static void Write(string path, IReadOnlyDictionary<string, PreferenceValue> values)
    {
        var json = Json(values, indented: true);
        if (json.WrittenCount > MaxBytes) json = Json(values, indented: false);
        if (json.WrittenCount > MaxBytes) throw new IOException($"the save would be larger than {MaxBytes >> 20} MB");

        var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        try
        {
            using (file)
            {
                file.Write(json.WrittenSpan);
                file.Flush(flushToDisk: true);
            }
        }
        catch
        {
            File.Delete(path);
            throw;
        }
    }

    private static ArrayBufferWriter<byte> Json(IReadOnlyDictionary<string, PreferenceValue> values, bool indented)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = indented });
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            if (value.Text is null) json.WriteNumber(key, value.Number);
            else json.WriteString(key, value.Text);
        }

        json.WriteEndObject();
        json.Flush();
        return bytes;
    }

    /// <summary>Null for a name or a text that is no string, such as half of a surrogate pair.</summary>
    private static (string Name, PreferenceValue Value)? Read(JsonProperty entry)
    {
        try
        {
            return ValueOf(entry.Value) is { } value ? (entry.Name, value) : null;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>A number is kept if it is whole and an integer can hold it, however it is written (1e3, 1.0).</summary>
    private static PreferenceValue? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => new PreferenceValue(0, element.GetString()),
        JsonValueKind.Number when int.TryParse(
                element.GetRawText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            => new PreferenceValue(number, null),
        _ => null,
    };
}
