namespace Larder.Game;

/// <summary>Names the layout of every popup.</summary>
public static class PopupTemplates
{
    public static void Register(Stage stage)
    {
    }
}
