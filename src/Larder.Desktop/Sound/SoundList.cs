namespace Larder.Desktop;

/// <summary>Every sound that the game plays. They are loaded at launch, so that a missing one is found at once.</summary>
internal static class SoundList
{
    private const int Chimes = 8;

    public static IEnumerable<(string Set, string Name)> All()
    {
        yield return (Sounds.Music, "bgm1");
        foreach (var name in (string[])["up", "down", "rocket", "level_completed_01", "level_lose_04"]) yield return (Sounds.Effects, name);
        for (var chime = 1; chime <= Chimes; chime++) yield return (Sounds.Effects, $"combo_02_0{chime}");
    }
}
