/*
 * Holds the player's progress in static fields and writes every change through to the preferences
 * of the current run. The static constructor fills the fields from a new Preferences, and
 * AwakeHook replaces them with the stored values. After that a getter reads only memory, while a
 * setter goes through Store, which updates the field and the preferences together. The property
 * names are the storage keys, for reading and writing alike, so renaming a property loses sight of
 * the values saved under its old name.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Misc;

namespace Larder.Game;

/// <summary>The player's progress. Each property is stored under its own name as soon as it is set.</summary>
public sealed partial class DataManager : Singleton<DataManager>
{
    public const string FirstLaunchTimeKey = "FirstLaunchTime";

    private static int s_level, s_count;
    private static float s_iaaValue, s_iapValue;
    private static int sessionCount, s_gold, s_hammer, s_replace, s_freeze, s_rocket, s_star, s_heart;
    private static int s_bgm, s_effect, s_shock, s_starBox, s_levelBox;
    private static int s_newItem1, s_newItem2, s_newItem3, s_newItem4;
    private static float s_lastTimeTick;
    private static int s_runTime;

    static DataManager() => Reset();

    /// <summary>
    /// The setter passes no key: the compiler hands Store the name of the property, here "Level".
    /// The other properties work the same way.
    /// </summary>
    public static int Level { get => s_level; set => Store(out s_level, value); }
    public static int Count { get => s_count; set => Store(out s_count, value); }
    public static int SessionCount { get => sessionCount; set => Store(out sessionCount, value); }
    public static float IaaValue { get => s_iaaValue; set => Store(out s_iaaValue, value); }
    public static float IapValue { get => s_iapValue; set => Store(out s_iapValue, value); }
    public static int Gold { get => s_gold; set => Store(out s_gold, value); }
    public static int Hammer { get => s_hammer; set => Store(out s_hammer, value); }
    public static int Replace { get => s_replace; set => Store(out s_replace, value); }
    public static int Freeze { get => s_freeze; set => Store(out s_freeze, value); }
    public static int Rocket { get => s_rocket; set => Store(out s_rocket, value); }
    public static int Star { get => s_star; set => Store(out s_star, value); }
    public static int Heart { get => s_heart; set => Store(out s_heart, value); }
    public static int BGM { get => s_bgm; set => Store(out s_bgm, value); }
    public static int Effect { get => s_effect; set => Store(out s_effect, value); }
    public static int Shock { get => s_shock; set => Store(out s_shock, value); }
    public static int StarBox { get => s_starBox; set => Store(out s_starBox, value); }
    public static int LevelBox { get => s_levelBox; set => Store(out s_levelBox, value); }
    public static int NewItem1 { get => s_newItem1; set => Store(out s_newItem1, value); }
    public static int NewItem2 { get => s_newItem2; set => Store(out s_newItem2, value); }
    public static int NewItem3 { get => s_newItem3; set => Store(out s_newItem3, value); }
    public static int NewItem4 { get => s_newItem4; set => Store(out s_newItem4, value); }
    public static float LastTimeSecond { get => s_lastTimeTick; set => Store(out s_lastTimeTick, value); }
    public static int runTime { get => s_runTime; set => Store(out s_runTime, value); }

    /// <summary>
    /// Looked up on each use, so a setter needs a current GameRun and writes to the preferences of
    /// that run.
    /// </summary>
    private static Preferences Stored => GameRun.Current.Preferences;

    /// <summary>
    /// Puts the fields back to their defaults in memory only. The stored values stay as they are
    /// until a property is set.
    /// </summary>
    internal static void Reset() => Read(new Preferences());

    protected override void AwakeHook()
    {
        // Must come before SessionCount is raised: otherwise the count would start from the
        // default and overwrite the stored one.
        Read(Stored);
        SessionCount = SessionCount.Plus(1);
        // Written only while no time is stored, so later launches keep the first one. The
        // invariant culture makes the text independent of the device's language.
        if (Stored.GetString(FirstLaunchTimeKey).Length == 0)
            Stored.SetString(FirstLaunchTimeKey, GameRun.Current.Now.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Assigns the fields and not the properties, so loading writes nothing back. Each key must
    /// equal the name of the property whose setter stores it. A missing key gives the default: 1
    /// where it is passed, as for Level and BGM.
    /// </summary>
    private static void Read(Preferences stored)
    {
        s_level = stored.GetInt(nameof(Level), 1);
        s_count = stored.GetInt(nameof(Count));
        sessionCount = stored.GetInt(nameof(SessionCount));
        s_iaaValue = stored.GetFloat(nameof(IaaValue));
        s_iapValue = stored.GetFloat(nameof(IapValue));
        s_gold = stored.GetInt(nameof(Gold));
        s_hammer = stored.GetInt(nameof(Hammer));
        s_replace = stored.GetInt(nameof(Replace));
        s_freeze = stored.GetInt(nameof(Freeze));
        s_rocket = stored.GetInt(nameof(Rocket));
        s_star = stored.GetInt(nameof(Star));
        s_heart = stored.GetInt(nameof(Heart));
        s_bgm = stored.GetInt(nameof(BGM), 1);
        s_effect = stored.GetInt(nameof(Effect), 1);
        s_shock = stored.GetInt(nameof(Shock), 1);
        s_starBox = stored.GetInt(nameof(StarBox), 1);
        s_levelBox = stored.GetInt(nameof(LevelBox), 1);
        s_newItem1 = stored.GetInt(nameof(NewItem1));
        s_newItem2 = stored.GetInt(nameof(NewItem2));
        s_newItem3 = stored.GetInt(nameof(NewItem3));
        s_newItem4 = stored.GetInt(nameof(NewItem4));
        s_lastTimeTick = stored.GetFloat(nameof(LastTimeSecond));
        s_runTime = stored.GetInt(nameof(runTime));
    }

    /// <summary>
    /// The assignment inside the call sets the field first and then passes the same value on: Gold
    /// = 50 sets s_gold to 50 and stores 50 under "Gold". Call it only from a property setter, or
    /// the key will be the name of some other member.
    /// </summary>
    private static void Store(out int held, int value, [CallerMemberName] string key = "") => Stored.SetInt(key, held = value);

    /// <summary>
    /// The type of the out field selects this overload, so float properties such as LastTimeSecond
    /// are stored as floats, matching the GetFloat calls in Read.
    /// </summary>
    private static void Store(out float held, float value, [CallerMemberName] string key = "") => Stored.SetFloat(key, held = value);
}
