using System.Text.Json;

namespace LootLane.Engine;

/// <summary>The save's format: one flat JSON object of integers and texts.</summary>
internal static class SaveFile
{
    /// <summary>Null when the file is no such object. A value of any other type is left out.</summary>
    public static Dictionary<string, PreferenceValue>? TryRead(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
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

    /// <summary>Returns once the bytes are on the disk.</summary>
    public static void Write(string path, IReadOnlyDictionary<string, PreferenceValue> values)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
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
