namespace Larder.Game;

/// <summary>The win popup's multiplier bar. Its sweeping needle calls these as it passes.</summary>
public sealed class MutiplyBar : Component
{
    public required WinPopup WinPopup;

    public void Set2() => WinPopup.rate = 2;

    public void Set3() => WinPopup.rate = 3;

    public void Set5() => WinPopup.rate = 5;
}
