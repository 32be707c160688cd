using System.Text.Json;

namespace LootLane.Engine;

/// <summary>The save's format: one flat JSON object of integers and texts.</summary>
internal static class SaveFile
{
    /// <summary>A save is a few kilobytes: one beyond this size is no save, and is not read.</summary>
    public const int MaxBytes = 4 << 20;

    /// <summary>Null when the file is no ordinary file, or no such object. A value of any other type is left out.</summary>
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
                if (ValueOf(entry.Value) is { } value) values[entry.Name] = value;
            }

            return values;
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Makes a new file, never one that is there already, and returns once its bytes are on the disk.</summary>
    public static void Write(string path, IReadOnlyDictionary<string, PreferenceValue> values)
    {
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        using (var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value.Text is null) json.WriteNumber(key, value.Number);
                else json.WriteString(key, value.Text);
            }

            json.WriteEndObject();
        }

        file.Flush(flushToDisk: true);
    }

    private static PreferenceValue? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => new PreferenceValue(0, element.GetString()),
        JsonValueKind.Number when element.TryGetInt32(out var number) => new PreferenceValue(number, null),
        _ => null,
    };
}
