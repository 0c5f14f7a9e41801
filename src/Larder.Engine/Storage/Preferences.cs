/*
 * Keeps every value boxed in one dictionary, which the typed getters and setters reach through Get
 * and Set, and raises HasChanges when a write alters something.
 */
namespace Larder.Engine;

/// <summary>Integers, floats and texts by key, in memory. A key holds one value; read as another type it gives the default.</summary>
public sealed class Preferences
{
    private readonly Dictionary<string, object> _values;

    public Preferences() : this([]) { }

    private Preferences(Dictionary<string, object> values) => _values = values;

    internal IReadOnlyDictionary<string, object> Values => _values;

    internal bool HasChanges { get; set; }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>
    /// The copy has its own dictionary, and its HasChanges starts out false.
    /// </summary>
    internal Preferences Copy() => new(new Dictionary<string, object>(_values));

    /// <summary>
    /// A missing key yields null, which fails the type test just as another type does: after
    /// SetInt("a", 1), GetFloat("a", 2) gives 2.
    /// </summary>
    private T Get<T>(string key, T fallback) => _values.GetValueOrDefault(key) is T value ? value : fallback;

    private void Set<T>(string key, T value) where T : IEquatable<T>
    {
        // Rewriting an equal value of the same type leaves HasChanges as it was.
        if (_values.GetValueOrDefault(key) is T held && held.Equals(value)) return;

        _values[key] = value;
        HasChanges = true;
    }
}
