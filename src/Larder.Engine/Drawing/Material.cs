namespace Larder.Engine;

/// <summary>Named numbers that change how a picture looks. Pictures that share one change together.</summary>
public sealed class Material
{
    /// <summary>The number that multiplies a picture's opacity.</summary>
    public const string Alpha = "_Alpha";

    private readonly Dictionary<string, float> _floats = [];

    public float GetFloat(string name, float fallback = 0) => _floats.GetValueOrDefault(name, fallback);

    public void SetFloat(string name, float value) => _floats[name] = value;

    public Material Copy()
    {
        var copy = new Material();
        foreach (var (name, value) in _floats) copy.SetFloat(name, value);
        return copy;
    }
}
