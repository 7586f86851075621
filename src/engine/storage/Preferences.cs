namespace Grovara.Engine;

/// <summary>The run's saved values. A key holds one value of one kind; read as another kind, it is absent.</summary>
public static class Preferences
{
    private static PreferenceStore Store => Runtime.Current.Options.Preferences;

    public static bool HasKey(string key) => Store.HasKey(key);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <inheritdoc cref="PreferenceStore.AddCache"/>
    public static void AddCache(Action<PreferenceValues> writeInto) => Store.AddCache(writeInto);

    public static void RemoveCache(Action<PreferenceValues> writeInto) => Store.RemoveCache(writeInto);

    /// <summary>Has the values written at the end of this frame. Without it they follow within a second.</summary>
    public static void Save() => Store.RequestSave();
}
