namespace Grovara.Content;

/// <summary>A run's templates and settings, in one catalogue for each area. Each is made when first asked for.</summary>
public sealed class Assets
{
    public Sounds Sounds => field ??= new();
    public Services Services => field ??= new(this);
    public EconomyAssets Economy => field ??= new();
    public HeroAssets Hero => field ??= new(this);
    public FoxAssets Fox => field ??= new(this);
    public TreeAssets Trees => field ??= new(this);
    public PickupAssets Pickups => field ??= new(this);
    public HomeAssets Home => field ??= new(this);
    public WizardAssets Wizard => field ??= new(this);
    public WorldAssets World => field ??= new(this);
    public HudAssets Hud => field ??= new(this);
}
