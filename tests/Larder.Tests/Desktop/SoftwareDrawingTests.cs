/*
 * Draws a level with SDL's software renderer, saves the frame as a picture and measures its
 * brightness. The hint is set before the test launches its game, and Dispose resets the hints
 * because they hold for the whole process.
 */
using Larder.Desktop;
using Larder.Playtest;
using SDL;

namespace Larder.Tests;

public sealed class SoftwareDrawingTests : IDisposable
{
    public SoftwareDrawingTests() =>
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_RENDER_DRIVER, "software"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);

    public void Dispose() => SDL3.SDL_ResetHints();

    [Fact]
    public void A_turned_white_glow_darkens_nothing_behind_it()
    {
        using var game = HeadlessGame.AtLevel(6);
        game.Stage.Overlay.AddImage("ui/white").Object.Fit = Fit.Window;
        game.Stage.Overlay.AddImage("fx/glow", size: new Vector2(600)).Object.Rotation = 30;
        var path = Path.Combine(game.DataFolder, "glow.png");

        game.SavePicture(path);

        using var picture = Bitmap.Load(path);
        // White reads as about 1, so a pixel in this row that the glow had darkened would fall
        // below 0.9.
        Assert.All(Enumerable.Range(0, 540), x => Assert.InRange(picture.BrightnessAt(x, 480), 0.9f, 1.01f));
    }
}
