/*
 * Reads and writes single values through the store that World.Setup gives at each call, with
 * numbers parsed and written in the invariant culture, whatever the system's language.
 */
using System.Globalization;

namespace HauntedPark.Engine;

/// <summary>Small values that are kept beside the saved records.</summary>
public static class Preferences
{
    private static IKeyedStore Store => World.Setup.PreferenceStore;

    public static bool Has(string key) => Store.Exists(key);

    public static string GetString(string key, string fallback = "") => Store.Load(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    public static void SetString(string key, string value) => Store.Save(key, value);

    public static void SetInt(string key, int value) => Store.Save(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// A missing key loads as null, which TryParse refuses, so it gives the fallback as malformed
    /// text does: "2.5" read by GetInt yields 0 by default.
    /// </summary>
    private static T Parse<T>(string key, T fallback)
        where T : struct, IParsable<T> =>
            T.TryParse(Store.Load(key), CultureInfo.InvariantCulture, out T value) ? value : fallback;
}
