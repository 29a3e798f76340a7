/*
 * Holds all settings as strings in one dictionary, loaded once at construction, and hands the
 * whole of it to the store when a value changes. Numbers are written and parsed in the invariant
 * culture, so a change of system language does not alter their meaning.
 */
using System.Globalization;

namespace Murkvale.Game;

/// <summary>Where preferences last between runs.</summary>
public interface IPreferenceStore
{
    Dictionary<string, string> Load();

    void Save(IReadOnlyDictionary<string, string> values);
}

/// <summary>Small settings by key. Every change is stored at once.</summary>
public sealed class Preferences(IPreferenceStore store)
{
    readonly Dictionary<string, string> values = store.Load();

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    /// <summary>
    /// Text such as "NaN" parses as a float, so non-finite values are turned into the fallback
    /// here.
    /// </summary>
    public float GetFloat(string key, float fallback = 0) =>
        Parse(key, fallback) is var value && float.IsFinite(value) ? value : fallback;

    public void SetString(string key, string value)
    {
        // An unchanged value costs no save.
        if (values.GetValueOrDefault(key) == value)
            return;
        values[key] = value;
        store.Save(values);
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// A missing key gives null, which fails to parse just as malformed text does, so both yield
    /// the fallback.
    /// </summary>
    T Parse<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
