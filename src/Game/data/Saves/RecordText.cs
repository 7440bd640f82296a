using System.Globalization;
using Newtonsoft.Json;

namespace Managers.Data.SaveData;

/// <summary>The JSON text in which a record is stored.</summary>
public static class RecordText
{
    private static readonly JsonSerializerSettings Settings = new() { Converters = { new FloatWriter() } };

    public static string Write(object record) => JsonConvert.SerializeObject(record, Settings);

    /// <summary>
    /// Fills a fresh record from the text. No record is written with a null in it, so one is taken for damage and throws a
    /// JSON error, unless it stands for the member <paramref name="mayBeNull"/>.
    /// </summary>
    public static M? Read<M>(string text, string? mayBeNull = null)
        where M : class
    {
        using var reader = new JsonTextReader(new StringReader(text));
        while (reader.Read())
        {
            if (reader.TokenType is JsonToken.Null or JsonToken.Undefined && reader.Path != mayBeNull)
            {
                throw new JsonSerializationException($"There is no value at '{reader.Path}'.");
            }
        }

        return JsonConvert.DeserializeObject<M>(text, Settings);
    }

    /// <summary>Writes a float with seven digits, or with nine where seven would not read back the same.</summary>
    private sealed class FloatWriter : JsonConverter<float>
    {
        public override bool CanRead => false;

        public override void WriteJson(JsonWriter writer, float value, JsonSerializer serializer)
        {
            if (!float.IsFinite(value) || Math.Abs(value) == float.MaxValue)
            {
                writer.WriteValue(value);
                return;
            }

            string text = value.ToString("G7", CultureInfo.InvariantCulture);
            if (float.Parse(text, CultureInfo.InvariantCulture) != value)
            {
                text = value.ToString("G9", CultureInfo.InvariantCulture);
            }

            writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
        }

        public override float ReadJson(
            JsonReader reader,
            Type type,
            float existing,
            bool hasExisting,
            JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}
