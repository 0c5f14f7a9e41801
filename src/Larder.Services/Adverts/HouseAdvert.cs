namespace Larder.Services;

/// <summary>A house advert on show. It takes the presses that land on it.</summary>
public sealed class HouseAdvert(AdFormat format) : Widget
{
    public AdFormat Format { get; } = format;

    /// <summary>Only a full-screen advert has one.</summary>
    public Button? CloseButton { get; init; }

    public Signal Clicked { get; } = new();

    protected override void OnClick() => Clicked.Raise(Stage);
}
