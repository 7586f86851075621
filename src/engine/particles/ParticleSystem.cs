using System.Runtime.InteropServices;

namespace Grovara.Engine;

/// <summary>
/// Emits, moves and draws small copies of one mesh. It draws on a generator of its own, so effects never change the game.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private const float PrewarmStep = 0.2f;

    // A streak tapers to its ends: drawn three pixels wide where widest, it is a pixel wide along two thirds of it.
    private const float LeastStreakPixels = 3;

    private readonly List<Particle> particles = [];
    private SeededRandom? random;
    private float playTime;
    private float owed;

    // Where an effect is put after it was switched on is where its burst belongs, so the burst waits for the frame's end.
    private bool isStartDue;

    public ParticleSystem() => (CastShadows, ReceiveShadows) = (false, false);

    /// <summary>A particle of size 1.</summary>
    public required Mesh Mesh { get; set; }

    public ParticleEmitter Emitter { get; set; } = new();
    public ParticleMotion Motion { get; set; } = new();
    public ParticleFacing Facing { get; set; }
    public ParticleScaling Scaling { get; set; }

    /// <summary>Particles move along with the object, instead of staying behind in the world.</summary>
    public bool FollowsObject { get; set; }

    /// <summary>
    /// For a mesh that is a streak along its z, how wide it is across, for a size of 1; 0 for other meshes. A streak
    /// narrower than a pixel would break into dots, for only the pixels whose middles it covers are drawn: it is drawn a
    /// few pixels wide at its widest instead, faded by the share of that it covers.
    /// </summary>
    public float StreakWidth { get; set; }

    public bool PlaysOnEnable { get; set; } = true;
    public int MaxParticles { get; set; } = 300;
    public Color StartColor { get; set; } = Color.White;

    /// <summary>A random point of it is multiplied into each particle's start colour.</summary>
    public Gradient? StartGradient { get; set; }

    public Gradient? ColorOverLifetime { get; set; }
    public Curve? SizeOverLifetime { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>The living particles; they may be changed in place.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    // Its particles move whatever its pose.
    protected override bool HoldsStill => false;

    public override Bounds Bounds
    {
        get
        {
            var (min, max) = particles.Count == 0 ? (Origin, Origin) : (particles[0].Position, particles[0].Position);
            foreach (ref var particle in Particles)
                (min, max) = (Vector3.Min(min, particle.Position - new Vector3(particle.Size)),
                    Vector3.Max(max, particle.Position + new Vector3(particle.Size)));
            return Bounds.FromMinMax(min, max).Transformed(ToWorld);
        }
    }

    private Vector3 Origin => FollowsObject ? Vector3.Zero : Transform.Position;

    private Matrix4x4 ToWorld => FollowsObject
        ? Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position)
        : Matrix4x4.Identity;

    /// <summary>Starts emitting, unless it is already.</summary>
    public void Play(bool withChildren = true) => ForEach(withChildren, static system =>
    {
        if (!system.IsEmitting)
            (system.IsEmitting, system.isStartDue, system.playTime) = (true, true, 0);
        system.Wake();
    });

    /// <summary>Stops emitting; living particles play out.</summary>
    public void Stop(bool withChildren = true) =>
        ForEach(withChildren, static system => system.IsEmitting = system.isStartDue = false);

    public void Clear(bool withChildren = true) => ForEach(withChildren, static system => system.particles.Clear());

    public void Emit(int count)
    {
        random ??= new SeededRandom(Id);
        var scale = Scaling == ParticleScaling.Local ? Transform.LocalScale : Transform.WorldScale;
        var rotation = FollowsObject ? Quaternion.Identity : Transform.Rotation;
        for (count = Math.Min(count, MaxParticles - particles.Count); count > 0; count--)
        {
            var particle = Emitter.Draw(random);
            particle.Position = Origin + rotation * (particle.Position * scale);
            particle.Velocity = rotation * (particle.Velocity * scale);
            particle.Size *= MathF.Abs(scale.X);
            particle.StartColor = StartColor * (StartGradient?.Evaluate(random.NextFloat()) ?? Color.White);
            particles.Add(particle);
        }
        Wake();
    }

    internal void Advance(float seconds)
    {
        if (isStartDue)
            Begin();

        Simulate(seconds);
        if (particles.Count == 0 && (!IsEmitting || Emitter.Rate == 0))
        {
            IsEmitting = false;
            Runtime.Current.ParticleSystems.Remove(this);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play(withChildren: false);
        Wake();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop(withChildren: false);
        particles.Clear();
        Runtime.Current.ParticleSystems.Remove(this);
    }

    protected override void Draw(DrawList list)
    {
        if (particles.Count == 0)
            return;

        var (surface, toWorld) = (SurfaceOf(SharedMaterial), ToWorld);
        foreach (ref var particle in Particles)
        {
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * (SizeOverLifetime?.Evaluate(life) ?? 1);
            var position = Vector3.Transform(particle.Position, toWorld);
            var (widened, share) = StreakWidth > 0 ? PixelWide(StreakWidth * size, position, list.View) : (1, 1);
            var matrix = Matrix4x4.CreateScale(size * widened, size * widened, size)
                * Matrix4x4.CreateFromQuaternion(RotationOf(particle, toWorld, list.View.Rotation));
            matrix.Translation = position;
            var color = particle.StartColor * (ColorOverLifetime?.Evaluate(life) ?? Color.White);
            list.Add(Mesh, surface.Tinted(color.WithAlpha(color.A * share)), matrix);
        }
    }

    /// <summary>How much wider a streak of a width, in world units, is drawn, and the share of what it is drawn over that
    /// it covers, which it is faded by.</summary>
    private static (float Widened, float Share) PixelWide(float width, Vector3 position, in CameraView view)
    {
        var depth = view.DepthOf(position);
        if (depth <= 0)
            return (1, 1);

        var pixels = width * Screen.Height * Screen.RenderScale / (2 * view.HalfSizeAt(depth).Y);
        return pixels >= LeastStreakPixels ? (1, 1) : (LeastStreakPixels / pixels, pixels / LeastStreakPixels);
    }

    private Quaternion RotationOf(in Particle particle, in Matrix4x4 toWorld, Quaternion view)
    {
        var spun = Motion.Spin == 0 ? 0 : particle.Angle;
        return Facing switch
        {
            ParticleFacing.Camera => view * Quaternion.Euler(0, 0, spun),
            ParticleFacing.Flight => Quaternion.LookRotation(Vector3.TransformNormal(particle.Velocity, toWorld)),
            ParticleFacing.Upright => Quaternion.Euler(0, spun, 0),
            _ => Quaternion.AngleAxis(particle.Angle, particle.Axis),
        };
    }

    private void Begin()
    {
        isStartDue = false;
        Emit(Emitter.Burst);
        for (var time = 0f; Emitter.Prewarm && time < Emitter.Lifetime.Y; time += PrewarmStep)
            Simulate(PrewarmStep);
    }

    private void Simulate(float seconds)
    {
        Motion.Advance(Particles, Origin, seconds);
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (!IsEmitting)
            return;

        owed += Emitter.Rate * MathF.Min(seconds, Emitter.Duration - playTime);
        if (owed >= 1)
            Emit((int)owed);
        owed %= 1;
        playTime += seconds;
        IsEmitting = playTime < Emitter.Duration;
    }

    // Only systems with something to do are stepped.
    private void Wake()
    {
        if (IsActiveAndEnabled && (IsEmitting || particles.Count > 0))
            Runtime.Current.ParticleSystems.Add(this);
    }

    private void ForEach(bool withChildren, Action<ParticleSystem> action)
    {
        if (withChildren && Transform.Children.Count > 0)
            SceneObject.FindAll<ParticleSystem>().ForEach(action);
        else
            action(this);
    }
}
