namespace MatUpdater;

/// <summary>Animates one number of a canvas image's material between two values.</summary>
public sealed class UiMatValueUpdater : MaterialValueUpdater
{
    protected override Material GetMaterial() => Object.Get<Image>().Material ??= new Material();

    protected override void SetMaterial(Material material) => Object.Get<Image>().Material = material;
}
