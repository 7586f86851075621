namespace Grovara.Content;

/// <summary>The order of the forest: five fields to a zone, one wood type to a field, and a look for each zone.</summary>
internal static class ZoneLayout
{
    /// <summary>Every border between two fields falls in the middle of a chunk, and the zone ends with a whole one.</summary>
    private static readonly float[] FieldLengths = [31.5f, 28, 28, 28, 24.5f];

    public static ZoneSettings Make(Assets assets, TreesGenerationSettings generation)
    {
        var zones = new ZoneSettings
        {
            treesGenerationSettings = generation,
            fieldLengthRange = new Vector2(28, 34),
            ligthValueChangeTime = 1.5f,
            ambientParticlesChangeTime = 0.8f,
            zoneSettings = [.. ZoneLooks.All.Select(View)],
            defaultSettings = new TreesZoneSettings
            {
                isZoningEnabled = true,
                fieldsInZone = FieldLengths.Length,
                treesFields = [.. assets.Trees.Presets.Select(Field)],
            },
        };
        zones.Bake();
        return zones;
    }

    private static TreesFieldView Field(CommonTreePreset preset, int index) => new()
    {
        commonTreePreset = preset,
        useRandomLength = false,
        fieldLength = FieldLengths[index % FieldLengths.Length],
        randomRotationEnabled = true,

        // Any thinner, and the hero would fit between two trunks.
        randomScaleEnabled = true,
        minScale = 0.95f,
        maxScale = 1.15f,
    };

    private static ZoneSettingView View(ZoneLook look) => new()
    {
        groundMaterial = new Material(look.Ground),
        rocksMaterial = new Material(look.Rock),
        sunLightColor = look.Sun,
        sunLightIntensity = look.SunIntensity,
        ambientEnvironmentParticles = Template.Of(look.Drift),
    };
}
