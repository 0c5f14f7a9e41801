namespace Larder.Game;

/// <summary>One of the four tools: its stock, its picture, its texts and what it does to the board.</summary>
public sealed class Tool(Func<int> readStock, Action<int> writeStock, Action<GameManager> act)
{
    public static readonly Tool Hammer = new(() => DataManager.Hammer, stock => DataManager.Hammer = stock, level => level.Hammer())
    {
        Picture = "tools/hammer",
        Name = "Hammer",
        Description = "Collect 3 objects",
        EventName = "Hammer",
    };

    public static readonly Tool Replace = new(
        () => DataManager.Replace, stock => DataManager.Replace = stock, level => level.ReplaceFirst())
    {
        Picture = "tools/replace",
        Name = "Rearrange",
        Description = "Change 3~9 objects",
        EventName = "change",
    };

    public static readonly Tool Freeze = new(() => DataManager.Freeze, stock => DataManager.Freeze = stock, level => level.Freeze())
    {
        Picture = "tools/freeze",
        Name = "Freeze",
        Description = "Freeze for 15 seconds",
        EventName = "replace",
    };

    public static readonly Tool Rocket = new(() => DataManager.Rocket, stock => DataManager.Rocket = stock, level => level.Missle())
    {
        Picture = "tools/rocket",
        Name = "Rocket",
        Description = "Destroy 3~9 objects",
        EventName = "rocket",
    };

    /// <summary>In the order of the HUD's buttons.</summary>
    public static readonly IReadOnlyList<Tool> All = [Hammer, Replace, Freeze, Rocket];

    /// <summary>The name of its sprite.</summary>
    public required string Picture { get; init; }

    public required string Name { get; init; }
    public required string Description { get; init; }

    /// <summary>What analytics calls it. Reports rely on these names, odd as two of them are.</summary>
    public required string EventName { get; init; }

    public int Stock
    {
        get => readStock();
        set => writeStock(value);
    }

    /// <summary>Runs the tool on the current level. The stock is the caller's business.</summary>
    public void Use() => act(GameManager.instance);

    public override string ToString() => Name;
}
