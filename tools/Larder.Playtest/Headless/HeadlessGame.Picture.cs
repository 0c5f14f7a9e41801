namespace Larder.Playtest;

public sealed partial class HeadlessGame
{
    /// <summary>Writes what the window would show now as a PNG file.</summary>
    public void SavePicture(string path)
    {
        using var photographer = new Photographer(Run);
        photographer.Save(Stage, path);
        Log.ThrowIfFailed();
    }
}
