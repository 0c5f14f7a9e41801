namespace Larder.Game;

/// <summary>A description of a level that nothing reads.</summary>
public sealed class Level : Component
{
    public List<Template> KindList = [];
    public int StartBlank;
    public Template? BoxesPrefab;
}
