namespace Larder.Game;

/// <summary>Holds the text of a popup that only gives a hint.</summary>
public sealed class HintPopup : Component
{
    public Label? HintText;
}
