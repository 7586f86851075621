namespace Grovara.Engine;

/// <summary>The settings assets that code asks for by name, because no component hands them over.</summary>
public static class NamedAssets
{
    private static readonly RunLocal<Dictionary<string, SettingsAsset>> ByName = new(() => []);

    /// <summary>Files the asset under its name, in place of any other of that name.</summary>
    public static void Add(SettingsAsset asset) => ByName.Value[asset.Name] = asset;

    public static T? Load<T>(string name) where T : SettingsAsset => ByName.Value.GetValueOrDefault(name) as T;
}
