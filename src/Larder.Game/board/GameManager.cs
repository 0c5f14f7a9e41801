namespace Larder.Game;

/// <summary>What the HUD needs of the level controller. The board's own controller replaces this whole file.</summary>
public sealed class GameManager : Component
{
    public static GameManager instance = null!;

    public int star;
    public float time;

    public void Hammer() { }

    public void ReplaceFirst() { }

    public void Freeze() { }

    public void Missle() { }

    public void PauseForSettings() { }

    public void ResumeFromSettings() { }
}
