namespace Larder.Engine;

/// <summary>Shorthands for laying out scenes and templates.</summary>
public static class Building
{
    /// <summary>Adds a canvas picture as a child, at its natural size unless one is given.</summary>
    public static Image AddImage(this SceneObject parent, string sprite, float x = 0, float y = 0, Vector2? size = null) =>
        AddPicture(parent.AddChild(sprite, x, y), new Image(), sprite, size);

    /// <summary>Adds a world picture as a child. The position is in world units, the size in canvas pixels.</summary>
    public static SpriteRenderer AddSprite(this SceneObject parent, string sprite, Vector3 position = default, Vector2? size = null) =>
        AddPicture(parent.AddChild(sprite, position.X, position.Y, position.Z), new SpriteRenderer(), sprite, size);

    /// <summary>Adds a label as a child. With a width, the text shrinks to fit it.</summary>
    public static Label AddLabel(this SceneObject parent, string text, float fontSize, float x = 0, float y = 0, float width = 0)
    {
        var child = parent.AddChild(nameof(Label), x, y);
        child.Size = new Vector2(width, fontSize);
        return child.Add(new Label { Text = text, FontSize = fontSize });
    }

    /// <summary>Adds an unseen child that takes every press in the window.</summary>
    public static Widget AddBlocker(this SceneObject parent)
    {
        var child = parent.AddChild("Blocker");
        child.Fit = Fit.Window;
        return child.Add(new Widget());
    }

    private static T AddPicture<T>(SceneObject child, T picture, string sprite, Vector2? size) where T : Picture
    {
        picture.Sprite = child.Stage.Atlas[sprite];
        child.Size = size ?? picture.Sprite.Size;
        return child.Add(picture);
    }
}
