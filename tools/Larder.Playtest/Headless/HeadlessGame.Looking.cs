namespace Larder.Playtest;

public sealed partial class HeadlessGame
{
    /// <summary>The newest component of a type, which must be there.</summary>
    public T Find<T>() where T : Component =>
        Stage.FindAll<T>().LastOrDefault() ?? throw new PlaytestException($"There is no {typeof(T).Name} in scene {Scene}.");

    /// <summary>Whether a popup or a view of that name is open.</summary>
    public bool IsShowing(string name) => OpenPopup(name) is not null || Stage.Views.Find(name) is { IsOpen: true };

    private Popup? OpenPopup(string name) => Stage.Popups.Open.LastOrDefault(popup => popup.Name == name);
}
