namespace Grovara.Content;

/// <summary>Builds the wizard's pitch, which stays while he is away. Places are given from his feet.</summary>
internal static class WizardStandRecipe
{
    // The tent stands off to his right, out of the way of a hero who runs down onto the shop's pad and lets go late. The
    // cauldron stands to the right of his window's close button at a squarer window.
    private static readonly Vector3 Tent = new(1.4f, 0, 1.8f);
    private static readonly Vector3 Cauldron = new(2.2f, 0, -0.2f);
    private static readonly Vector3 Wares = new(-1.1f, 0, 2.05f);

    private static readonly Mesh Props = MeshBuilder.Make(stand =>
    {
        stand.Append(WizardStandModels.Tent).Rotate(0, 180, 0).Move(Tent);
        stand.Append(WizardStandModels.Cauldron).Move(Cauldron);
        stand.Append(WizardStandModels.Wares).Rotate(0, -12, 0).Move(Wares);
    });

    public static Transform Build(SceneObject ground, WizardShop wizard)
    {
        var stand = ground.Child("Wizard's Stand", wizard.LocalPosition).WithModel(Props);
        stand.Layer = GameLayers.Buildings;
        stand.Child("Rug").AddModel(WizardStandModels.Rug).CastShadows = false;
        stand.Child("Star", Tent + Vector3.Up * 3.95f).WithModel(WizardStandModels.TentStar)
            .Add(new RotateWithTime { rotateVector = new Vector3(0, 60, 0) });
        stand.Child("Bubbles", Cauldron + Vector3.Up * WizardStandModels.BrewHeight).Add(Bubbles());
        AddObstacle(stand, Tent, WizardStandModels.TentRadius);
        AddObstacle(stand, Cauldron, radius: 0.65f);
        AddObstacle(stand, Wares, radius: 0.55f);
        stand.Add(new AwaySign { wizard = wizard, sign = AddSign(stand) });
        return stand.Transform;
    }

    public static Collider AddObstacle(SceneObject parent, Vector3 place, float radius)
    {
        var obstacle = parent.Child("Obstacle", place);
        obstacle.Layer = GameLayers.Buildings;
        return obstacle.Add(new CapsuleCollider { Radius = radius, Height = 10, Friction = 0 });
    }

    private static SceneObject AddSign(SceneObject stand)
    {
        var sign = stand.Child("Sign").WithModel(WizardStandModels.Sign);
        AddObstacle(sign, Vector3.Zero, radius: 0.8f);
        var text = sign.Child("Text", WizardStandModels.SignFace);
        text.Transform.LocalEulerAngles = new Vector3(WizardStandModels.SignTilt, 0, 0);
        text.Add(new WorldText { Text = Localization.Translate("wizard_away"), FontSize = 0.42f, MaxWidth = 1.9f });
        return sign;
    }

    private static ParticleSystem Bubbles() => new()
    {
        Mesh = WizardStandModels.Bubble,
        Emitter = new()
        {
            Rate = 4,
            Box = new(0.6f, 0, 0.6f),
            Speed = new(0.5f, 0.9f),
            Lifetime = new(0.9f, 1.6f),
            Size = new(0.16f, 0.34f),
            Prewarm = true,
        },
        Motion = new() { Sway = 0.2f },
        StartColor = Color.Lerp(WizardPalette.Brew, Color.White, 0.35f),
        SizeOverLifetime = Curve.Smooth((0, 0.3f), (0.6f, 1), (1, 0)),
    };
}
