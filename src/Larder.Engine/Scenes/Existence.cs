using System.Diagnostics.CodeAnalysis;

namespace Larder.Engine;

/// <summary>Treats a reference to something destroyed like no reference at all.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? target) => target is not null && target.Object.Exists();
}
