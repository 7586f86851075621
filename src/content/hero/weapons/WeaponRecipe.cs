namespace Grovara.Content;

/// <summary>Makes a weapon that can be swung from its design: held at the origin, long in +y, cutting toward +z.</summary>
internal static class WeaponRecipe
{
    // The hero attacks what is this much further from his chest than his weapon is long. In every swing his arm holds
    // the blade out beyond that (the overhead cut reaches least), so it lands, also when the range bonus has grown the
    // reach of his attack along with the blade. A smaller margin left him idle beside trees that his blade could reach and
    // whose crowns, from the camera, touch him; a larger one lets the overhead cut under the range bonus swing at air.
    private const float ArmReach = 0.5f;
    private const float HitBoxOvershoot = 0.1f;

    private static readonly Material Polished = new() { Glow = 0.25f };
    private static readonly Color Trail = Color.Hex(0x9FF0FF);
    private static readonly Gradient Fire =
        Gradient.Through((0, Color.Hex(0xFFF07A)), (0.4f, Color.Hex(0xFF9420)), (1, Color.Hex(0xE0281C)));

    public static WeaponSettings Row(Assets assets, WeaponDesign design) => new()
    {
        weaponTemplate = Template.Of(() => Build(assets, design)),
        attackSpeed = design.Speed,
        attackRadius = design.Length + ArmReach,
        damageMultiplier = design.Damage,
        weaponName = design.Name,
        getfrom = design.Source,
        getRange = design.Trials > 0 ? WeaponSettings.GotByTrial : 0,
        unlock = design.Trials,
        icon = design.Icon,
        smallIcon = design.Icon,
        quality_name = design.Quality.Name,
        qualityFontColor = design.Quality.TextColor,
        qualityIcon = design.Quality.Plate,
    };

    private static PlayerWeapon Build(Assets assets, WeaponDesign design)
    {
        var weapon = new SceneObject(design.Name) { Layer = GameLayers.Weapon };
        var reach = design.Length + HitBoxOvershoot;
        weapon.Add(new BoxCollider { IsTrigger = true, Center = new(0, reach / 2, 0.15f), Size = new(0.4f, reach, 0.6f) });

        var model = weapon.Child("Model");
        model.AddModel(design.Mesh, Polished).ShadowMesh = CoarseHull.OfPieces(design.Mesh);
        model.Layer = GameLayers.PlayerModel;
        model.Transform.LocalEulerAngles = new Vector3(0, -90, 0);

        var blade = model.Child("Blade", new Vector3(0.15f, design.Length * 0.8f, 0));
        return weapon.Add(new PlayerWeapon
        {
            progressionSettings = assets.Economy.Progression,
            movementDirectionTracker = blade.Add(new MovementDirectionTracker()),
            speedIncreaseBonusEffectTrail = AddTrail(blade),
            attackBonusParticles = [AddFlames(blade)],
            chopSound = assets.Sounds.AxeHit,
            rotation = new Vector3(90, 0, 0),
        });
    }

    private static SmoothTrail AddTrail(SceneObject blade) => blade.Add(new SmoothTrail
    {
        Enabled = false,
        prevPointsAmount = 9,
        splineInterpolationValue = 4,
        trailSimplifyValue = 0.02f,
        lerpMaskX = Curve.Constant(1),
        lerpMaskY = Curve.Lines((0, 0.6f), (1, 1)),
        lerpMaskZ = Curve.Constant(1),
        trailRenderer = blade.Add(new LineRenderer
        {
            SharedMaterial = EffectShapes.OverTrees,
            StartColor = Trail.WithAlpha(0.8f),
            EndColor = Trail.WithAlpha(0),
            StartWidth = 0.6f,
            EndWidth = 0.1f,
            CastShadows = false,
        }),
    });

    private static ParticleSystem AddFlames(SceneObject blade) => blade.Child("Flames").Add(new ParticleSystem
    {
        Mesh = EffectShapes.Puff,
        SharedMaterial = EffectShapes.Shining,
        PlaysOnEnable = false,
        Facing = ParticleFacing.Tumbling,
        Emitter = new() { Rate = 50, Box = new(0.7f, 0.7f, 0.15f), Lifetime = new(0.25f, 0.45f), Size = new(0.22f, 0.42f) },
        Motion = new() { Gravity = -12, Spin = 200 },
        ColorOverLifetime = Fire,
        SizeOverLifetime = EffectShapes.PopAndShrink,
    });
}
