namespace Larder.Tests;

/// <summary>Launches a game whose scenes hold the progress store and the lives timer, and nothing else.</summary>
public static class Bare
{
    public static HeadlessGame Launch(HeadlessOptions? options = null)
    {
        options ??= new HeadlessOptions();
        return new HeadlessGame(options with { Customize = run => (options.Customize?.Invoke(run) ?? run) with { BuildScene = Build } });
    }

    public static void ReloadScene(this HeadlessGame game)
    {
        game.Stage.Scenes.Reload();
        game.Step();
    }

    private static void Build(Stage stage, int scene)
    {
        stage.World.AddChild("Store").Add(new DataManager());
        stage.World.AddChild("Timer").Add(new TimeManager());
    }
}
