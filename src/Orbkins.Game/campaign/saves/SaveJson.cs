using System.Text.Json;
using System.Text.Json.Serialization;

namespace KVR.Campaign;

/// <summary>
/// The JSON of saves. Reading is strict, so that a damaged file fails while it is loaded and not turns later, and
/// the caller says what is to be read: a file never names a type.
/// </summary>
public static class SaveJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new BlobConverter() },
    };

    static Task? preparing;
    static bool primed;

    /// <summary>
    /// Works out, on another thread, how each record of a campaign's file is written and read. That costs more than a
    /// whole save does once it is known, so the first save or load of a run would otherwise pay for it.
    /// </summary>
    public static Task Prepare() => preparing ??= Task.Run(() =>
    {
        Options.MakeReadOnly(populateMissingResolver: true);
        var known = new HashSet<Type>();
        var waiting = new Stack<Type>([typeof(CampaignSaveData)]);
        while (waiting.TryPop(out var type))
        {
            if (!known.Add(type))
                continue;
            var info = Options.GetTypeInfo(type);
            foreach (var part in info.Properties.Select(property => property.PropertyType).Append(info.ElementType).Append(info.KeyType))
            {
                if (part != null)
                    waiting.Push(part);
            }
        }
    });

    /// <summary>
    /// Once in a run, writes a campaign down and throws the text away, the records here and the text on another
    /// thread: the first real save then finds every step of the way already run once.
    /// </summary>
    public static Task Prime(Func<CampaignSaveData> records)
    {
        if (primed)
            return Task.CompletedTask;
        primed = true;
        var saveData = records();
        return Task.Run(() => Write(saveData));
    }

    public static byte[] Write<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);

    public static T Read<T>(byte[] json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"A {typeof(T).Name} is missing.");

    /// <summary>A blob is itself JSON, so it stands in the file readably, as it is. An empty one stands as null.</summary>
    sealed class BlobConverter : JsonConverter<byte[]>
    {
        public override bool HandleNull => true;

        public override byte[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Null ? [] : JsonSerializer.SerializeToUtf8Bytes(JsonElement.ParseValue(ref reader));

        public override void Write(Utf8JsonWriter writer, byte[] value, JsonSerializerOptions options)
        {
            if (value.Length == 0)
                writer.WriteNullValue();
            else
                writer.WriteRawValue(value, skipInputValidation: true);
        }
    }
}
