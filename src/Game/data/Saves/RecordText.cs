using System.Globalization;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Managers.Data.SaveData;

/// <summary>The JSON text in which a record is stored.</summary>
public static class RecordText
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        Converters = { new FloatWriter() },
        ContractResolver = new FilledInPlace(),
    };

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

    /// <summary>
    /// Lets a member without a setter (a dictionary or list that the record makes itself) refuse a value of the wrong kind.
    /// The reader would skip such a value without a word, and the record would lose the member's contents at its next save.
    /// </summary>
    private sealed class FilledInPlace : DefaultContractResolver
    {
        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            JsonProperty property = base.CreateProperty(member, memberSerialization);
            if (property is { Writable: false, Readable: true, ValueProvider: { } provider, PropertyType: { IsValueType: false } type }
                && type != typeof(string))
            {
                property.Writable = true;
                property.ValueProvider = new FilledOnly(provider);
            }

            return property;
        }
    }

    /// <summary>Fills the member's own object; reached only by a value that cannot fill it.</summary>
    private sealed class FilledOnly(IValueProvider provider) : IValueProvider
    {
        public object? GetValue(object target) => provider.GetValue(target);

        public void SetValue(object target, object? value) =>
            throw new JsonSerializationException($"A value of {target.GetType().Name} that is filled in place was given {value}.");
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
