using Serilog;

namespace Larder.Services;

/// <summary>A desktop has nothing to shake, so a vibration is a line in the debug log.</summary>
public sealed class LoggedHaptics(ILogger log) : IHaptics
{
    public HapticPreset FallbackPreset { get; set; }

    public void Play() => log.Debug("Vibration: {Preset}", FallbackPreset);
}
