namespace Larder.Game;

/// <summary>A round tool button above the banner, with its count and the mark of an empty stock.</summary>
public sealed record ToolButton(Button Button, Label Count, SceneObject EmptyMark)
{
    private const float Spacing = 236;
    private const float AboveBottom = 272;

    /// <summary>Adds a tool's button at its place in the HUD. The parent is as large as the canvas.</summary>
    public static ToolButton Add(SceneObject parent, Tool tool)
    {
        var place = Tool.All.TakeWhile(other => other != tool).Count() - (Tool.All.Count - 1) / 2f;
        var button = parent.AddPictureButton("ui/button-round", place * Spacing, AboveBottom, new Vector2(190));
        var face = button.Object;
        face.Anchor = UiKit.Bottom;
        face.AddIcon(tool.Picture, 132, 0, 6);

        var count = face.AddCountBadge(tool.Stock, 62, -62);
        var emptyMark = face.AddIcon("ui/plus", 62, 70, 62).Object;
        emptyMark.Active = false;
        return new ToolButton(button, count, emptyMark);
    }
}
