/*
 * Teaches System.Text.Json to handle the dictionary as an object with a list of keys and a list of
 * values. The factory recognises the generic type and creates a converter for its two type
 * arguments.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace KVR.Core.Saves;

/// <summary>Stores a <see cref="SerializedDictionary{TKey, TValue}"/> as its two lists, so that a key may be any object.</summary>
public sealed class SerializedDictionaryConverter : JsonConverterFactory
{
    /// <summary>
    /// Compares the type itself, so a class derived from the dictionary is not accepted.
    /// </summary>
    public override bool CanConvert(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SerializedDictionary<,>);

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        LinqBuilderWithCaching.Build<JsonConverter>(typeof(Converter<,>).MakeGenericType(type.GetGenericArguments()));

    sealed class Converter<TKey, TValue> : JsonConverter<SerializedDictionary<TKey, TValue>> where TKey : notnull
    {
        /// <summary>
        /// The parameter names become the property names in the JSON, so renaming them changes the
        /// stored format.
        /// </summary>
        sealed record Lists(List<TKey>? keys, List<TValue>? values);

        public override SerializedDictionary<TKey, TValue> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            // A missing list is refused like a difference in length, since pairs are matched by
            // position alone.
            if (JsonSerializer.Deserialize<Lists>(ref reader, options) is not ({ } keys, { } values) || keys.Count != values.Count)
                throw new JsonException("A dictionary needs as many values as keys.");
            var dictionary = new SerializedDictionary<TKey, TValue>();
            // Filling the lists directly leaves the table unbuilt, so stored duplicates are read
            // without an error and sorted out at the first lookup.
            dictionary.Keys.AddRange(keys);
            dictionary.Values.AddRange(values);
            return dictionary;
        }

        public override void Write(Utf8JsonWriter writer, SerializedDictionary<TKey, TValue> value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Lists(value.Keys, value.Values), options);
    }
}
