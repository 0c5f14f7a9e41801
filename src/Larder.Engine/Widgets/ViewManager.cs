/*
 * Searches the stage's views anew at each call and takes the first whose name and category both
 * match; without one, Find gives null and Show throws.
 */
namespace Larder.Engine;

/// <summary>Finds the views of the current scene by name.</summary>
public sealed class ViewManager(Stage stage)
{
    public void Show(string name, string category = View.General)
    {
        var view = Find(name, category) ?? throw new InvalidOperationException($"This scene has no view \"{name}\".");
        view.Show();
    }

    public View? Find(string name, string category = View.General) =>
        stage.FindAll<View>().FirstOrDefault(view => view.Name == name && view.Category == category);
}
