namespace Larder.Services;

/// <summary>Makes the device vibrate.</summary>
public interface IHaptics
{
    /// <summary>What is played while no clip is loaded, which in this game is always.</summary>
    HapticPreset FallbackPreset { get; set; }

    void Play();
}

/// <summary>A ready-made vibration.</summary>
public enum HapticPreset
{
    None,

    /// <summary>A single light tap.</summary>
    Selection,
}
