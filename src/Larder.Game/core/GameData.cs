using System.Text.Json;
using System.Text.Json.Serialization;

namespace Larder.Game;

/// <summary>The save record: where the lives timer stands, and two switches.</summary>
public sealed class GameData : IJsonOnDeserialized
{
    /// <summary>The local time, in ticks, from which the next life is counted. 0 means never set.</summary>
    public long lastTime;

    /// <summary>Seconds taken off the wait for the next life.</summary>
    public int runTime;

    /// <summary>Stops the interstitial adverts.</summary>
    public bool NoADS;

    /// <summary>Stops the level's clock.</summary>
    public bool NoTimeLimit;

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (lastTime < 0 || lastTime > DateTime.MaxValue.Ticks) throw new JsonException($"{nameof(lastTime)} is no date.");
    }
}
