/*
 * Checks what depends on the window's shape, namely the camera's size and the place of the top
 * bar, and how a MaterialValueUpdater animates a material.
 */
using MatUpdater;

namespace Larder.Tests;

public sealed class DisplayTests
{
    /// <summary>
    /// A window of 1080 by 2400 is 1.25 times as tall for its width as one of 1080 by 1920, so the
    /// camera's size grows by 1.25. The landscape window leaves it unchanged.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1)]
    [InlineData(1080, 2400, 1.25)]
    [InlineData(1920, 1080, 1)]
    public void The_camera_shows_the_same_width_in_any_window(float width, float height, double growth)
    {
        using var game = HeadlessGame.AtLevel(7);
        var size = game.Stage.Camera!.OrthographicSize;

        game.Resize(width, height);

        Assert.Equal(size * growth, game.Stage.Camera.OrthographicSize, 0.001);
    }

    /// <summary>
    /// The two heights are 2.0 and 2.1 times the width; the bar drops by 80 between them.
    /// </summary>
    [Theory]
    [InlineData(2160, 88)]
    [InlineData(2268, 168)]
    public void The_top_bar_steps_down_once_on_a_very_tall_screen(float height, double fromTop)
    {
        using var game = new HeadlessGame();
        game.Resize(1080, height);

        game.WaitForMenu();

        Assert.Equal(fromTop, game.PointOf(MainView.instance.SettingButton).Y, 0.01);
    }

    [Theory]
    [InlineData(false, 15)]
    [InlineData(true, 0)]
    public void A_material_swings_back_and_forth_until_stopped_and_is_shared_unless_copied(bool isCopied, double sharedValue)
    {
        using var game = new HeadlessGame();
        var picture = game.Stage.World.AddSprite("fx/glow");
        var shared = picture.Material = new Material();
        var updater = picture.Object.Add(new MaterialValueUpdater
        {
            propertyName = "_Glow",
            valueRange = new Vector2(10, 30),
            duration = 1,
            ease = Ease.Linear,
            autoPlay = true,
            enableInstance = isCopied,
        });

        // One second takes the value from 10 to 30, and 0.75 s of the way back takes off 15, which
        // leaves 15. The wait after the stop shows that it stays there.
        game.Wait(1.75f);
        updater.StopUpdate();
        game.Wait(0.4f);

        Assert.Equal(15, picture.Material.GetFloat("_Glow"), 0.01);
        Assert.Equal(sharedValue, shared.GetFloat("_Glow"), 0.01);
    }
}
