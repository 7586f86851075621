namespace GrovaraGame;

/// <summary>
/// Lets a reward be seen going where it goes: a few icons fly in an arc over every window, from where it was won to the counter
/// that now holds it, or from a counter to where it is spent, and each sounds as it lands. Only the sight of it is late: the
/// reward itself is paid at once, so a game closed in mid-flight has lost nothing.
/// </summary>
public sealed class RewardFlights : Component
{
    private const int MostIcons = 6;
    private const float Swell = 0.35f;

    /// <summary>A widget that lies over everything else; each icon is a copy, with the picture of its reward.</summary>
    public required Image iconTemplate;

    public required Transform moneyCounter, woodCounter, seedCounter, weaponCounter;
    public required Sprite coinIcon, seedIcon;
    public Sound? coinSound, woodSound, seedSound, weaponSound;

    /// <summary>Seconds that one icon flies, and between the starts of two.</summary>
    public float flightTime = 0.65f;

    public float spacing = 0.08f;

    /// <summary>How far the arc bends away from the straight line, as a share of its length.</summary>
    public float bend = 0.22f;

    private readonly List<Image> flying = [];
    private GameData? gameData;

    /// <summary>The icons in the air now.</summary>
    public IReadOnlyList<Image> Flying => flying;

    private UIRect Rect => field ??= Require<UIRect>();

    /// <summary>Where the widget is now: it may be gone before the flight ends.</summary>
    public static Func<Vector2> At(Component widget)
    {
        var point = widget.Transform.Position.AsVector2();
        return () => point;
    }

    /// <summary>Where the camera shows the point, frame by frame.</summary>
    public static Func<Vector2> At(Vector3 worldPosition) =>
        () => CameraUtils.MainCamera.WorldToScreen(worldPosition).AsVector2();

    public void Initialize(GameData gameData) => this.gameData = gameData;

    /// <param name="amount">How much was won: one icon for each, but never more than a handful.</param>
    /// <param name="icon">The counter's own icon when none is given; wood and weapons need theirs.</param>
    public void ToCounter(RewardCounter counter, Func<Vector2> from, int amount, Sprite? icon = null) =>
        Launch(counter, from, At(CounterOf(counter)), amount, icon);

    public void FromCounter(RewardCounter counter, Func<Vector2> to, int amount, Sprite? icon = null) =>
        Launch(counter, At(CounterOf(counter)), to, amount, icon);

    protected override void OnDisable()
    {
        // Their routines ended with this object.
        foreach (var icon in flying)
            ObjectPool.Push(icon);
        flying.Clear();
    }

    private void Launch(RewardCounter counter, Func<Vector2> from, Func<Vector2> to, int amount, Sprite? icon)
    {
        if (!SceneObject.IsActiveInScene || amount <= 0)
            return;

        var (picture, sound) = counter switch
        {
            RewardCounter.Money => (icon ?? coinIcon, coinSound),
            RewardCounter.Wood => (icon, woodSound),
            RewardCounter.Seeds => (icon ?? seedIcon, seedSound),
            _ => (icon, weaponSound),
        };
        for (var i = 0; i < Math.Min(amount, MostIcons); i++)
            StartRoutine(Fly(picture, from, to, i * spacing, sound));
    }

    private Transform CounterOf(RewardCounter counter) => counter switch
    {
        RewardCounter.Money => moneyCounter,
        RewardCounter.Wood => woodCounter,
        RewardCounter.Seeds => seedCounter,
        _ => weaponCounter,
    };

    private IEnumerator Fly(Sprite? picture, Func<Vector2> from, Func<Vector2> to, float delay, Sound? sound)
    {
        if (delay > 0)
            yield return new WaitSeconds(delay);

        var icon = ObjectPool.PullOrCreate(iconTemplate);
        icon.Transform.SetParent(Transform, keepWorldPose: false);
        icon.Sprite = picture;
        flying.Add(icon);
        for (var time = 0f; time < flightTime; time += Time.Delta)
        {
            Pose(icon, from(), to(), time / flightTime);
            yield return null;
        }

        flying.Remove(icon);
        ObjectPool.Push(icon);
        sound?.Play(gameData?.PlayerData.Position ?? default);
    }

    /// <param name="share">Of the flight, 0..1.</param>
    private void Pose(Image icon, Vector2 from, Vector2 to, float share)
    {
        var (start, end) = (Rect.FromScreen(from), Rect.FromScreen(to));

        // It bends to the side that is up, or for a flight straight up or down, to the right: never off the screen's top.
        var across = new Vector2(start.Y - end.Y, end.X - start.X);
        if (across.Y < 0 || (across.Y == 0 && across.X < 0))
            across = -across;

        var arc = 4 * share * (1 - share);
        var place = Vector2.Lerp(start, end, share * (2 - share)) + across * (bend * arc);
        icon.Transform.LocalPosition = new Vector3(place, 0);
        icon.Transform.LocalScale = Vector3.One * (1 + Swell * arc);
    }
}
