using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Larder.Game;

/// <summary>Keeps a record as JSON in the preferences, with a copy in a file that is never read back.</summary>
public sealed class JsonMgr
{
    public const string PreferenceKey = "data";

    private static readonly JsonSerializerOptions Format = new(SavedRecords.Default.Options)
    {
        TypeInfoResolver = JsonTypeInfoResolver.Combine(SavedRecords.Default, new DefaultJsonTypeInfoResolver()),
    };

    private static JsonMgr? instance;

    private readonly Dictionary<string, WriteTrouble> _troubleByPath = [];

    private JsonMgr() { }

    public static JsonMgr Instance => instance ??= new JsonMgr();

    public void SaveData(object data, string fileName, JsonType type)
    {
        var run = GameRun.Current;
        var text = JsonSerializer.Serialize(data, data.GetType(), Format);
        run.Preferences.SetString(PreferenceKey, text);

        var path = Path.Combine(run.DataFolder, fileName + ".json");
        _troubleByPath.TryAdd(path, new WriteTrouble(path, run.Log));
        _troubleByPath[path].Try(() => Files.WriteWhole(path, Encoding.UTF8.GetBytes(text)));
    }

    /// <summary>The stored record, or a fresh one if there is none or it is damaged.</summary>
    public T LoadData<T>(string fileName, JsonType type) where T : class, new()
    {
        var run = GameRun.Current;
        if (!run.Preferences.HasKey(PreferenceKey)) return new T();

        try
        {
            return JsonSerializer.Deserialize<T>(run.Preferences.GetString(PreferenceKey), Format)
                ?? throw new JsonException("It holds no record.");
        }
        catch (JsonException damage)
        {
            run.Log.Warning("The saved {Name:l} is damaged, and starts afresh: {Reason:l}", fileName, damage.Message);
            return new T();
        }
    }

    internal static void Reset() => instance = null;
}

/// <summary>Names a JSON engine. Both give the same text.</summary>
public enum JsonType
{
    Builtin = 0,
    Mapper = 1,
}

/// <summary>The record that every launch reads, spared the cost of reflection.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(GameData))]
internal sealed partial class SavedRecords : JsonSerializerContext;
