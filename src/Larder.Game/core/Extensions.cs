using Larder.Game;

namespace Misc;

/// <summary>Helpers for lists, chance, vectors and scene objects.</summary>
public static class Extensions
{
    private static Chance Chance => GameRun.Current.Stage.Chance;

    /// <summary>A shuffled sample that takes no entry twice.</summary>
    public static List<T> GetRandomElems<T>(this IReadOnlyList<T> list, int num)
    {
        if (list.Count < num) throw new InvalidOperationException("List member is not enough");

        var keyed = list.Select(element => (Element: element, Key: Chance.NewId())).ToList();
        return [.. keyed.OrderBy(entry => entry.Key).Take(num).Select(entry => entry.Element)];
    }

    public static T GetRandomOne<T>(this IReadOnlyList<T> list) => list.GetRandomElems(1)[0];

    /// <summary>Draws one element, and removes the first that equals it.</summary>
    public static T TakeRandomOne<T>(this List<T> list)
    {
        var drawn = list.GetRandomOne();
        list.Remove(drawn);
        return drawn;
    }

    public static List<T> DisOrderedList<T>(this IReadOnlyList<T> list) => list.GetRandomElems(list.Count);

    public static T RandomOne<T>(this T[] array) => array[Chance.Range(0, array.Length)];

    /// <summary>An index, each as likely as its weight, or -1 when nothing has any weight.</summary>
    public static int RandomIndexByWeight(this IReadOnlyList<int> weights)
    {
        var left = Chance.Range(0, Math.Max(0, weights.Sum()));
        for (var index = 0; index < weights.Count; index++)
        {
            left -= weights[index];
            if (left < 0) return index;
        }

        return -1;
    }

    public static T GetRandomByWeight<T>(this IReadOnlyList<T> list, IReadOnlyList<int> weights) => list[weights.RandomIndexByWeight()];

    public static List<T> GetExtendedList<T>(this IReadOnlyList<T> list, T[] array) => [.. list, .. array];

    public static Vector3 ReplaceX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 ReplaceY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 ReplaceZ(this Vector3 vector, float z) => vector with { Z = z };

    public static List<SceneObject> GetChildren(this SceneObject parent) => [.. parent.Children];

    public static void ClearChildren(this SceneObject parent) => parent.GetChildren().ForEach(child => child.Destroy());

    public static void ClearChildrenImmediate(this SceneObject parent) => parent.GetChildren().ForEach(child => child.DestroyNow());

    public static void TextLazyUpdate(this Label label, string text)
    {
        if (label.Text != text) label.Text = text;
    }

    /// <summary>A routine that, once it is run for an owner, waits in game time and then acts.</summary>
    public static Func<SceneObject, Task> ExecuteDelay(this Action? action, float delay) => async owner =>
    {
        await owner.Stage.Clock.Wait(owner, delay);
        action?.Invoke();
    };
}
