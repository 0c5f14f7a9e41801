namespace Larder.Game;

/// <summary>The three pictures that make up a chest, shut or open.</summary>
public sealed record ChestFigure(SceneObject Object, Image OpenLid, Image Body, Image Lid)
{
    /// <summary>Adds a shut chest that stands on its object's position, and so rocks about its foot.</summary>
    public static ChestFigure Add(SceneObject parent, Chest chest, float footY)
    {
        const float MiddleAboveFoot = 105;
        var foot = parent.AddChild("Chest", 0, footY);
        var figure = new ChestFigure(foot, AddPart(), AddPart(), AddPart());
        figure.Dress(chest);
        figure.SetOpen(false);
        return figure;

        Image AddPart() => foot.AddChild("Part", 0, MiddleAboveFoot).Add(new Image());
    }

    public void Dress(Chest chest)
    {
        var atlas = Object.Stage.Atlas;
        OpenLid.Sprite = atlas[chest.Picture + "-lid-open"];
        Body.Sprite = atlas[chest.Picture + "-base"];
        Lid.Sprite = atlas[chest.Picture + "-lid"];
    }

    public void SetOpen(bool isOpen)
    {
        OpenLid.Enabled = isOpen;
        Lid.Enabled = !isOpen;
    }
}
