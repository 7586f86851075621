namespace Grovara.Engine;

/// <summary>
/// One frame of the 3D view as the main camera sees it: culled, sorted and batched. The host keeps one list and has it
/// refilled with <see cref="Capture"/>; until then it can be drawn any number of times.
/// </summary>
public sealed class DrawList
{
    // What stays below this height is the ground or lies on it: it casts no shadow and hides nothing.
    private const float FlatHeight = 0.12f;
    private const float FaintestCaster = 0.5f;

    /// <summary>
    /// In clip space: far more than the processor and the graphics card may place a corner apart, and far less than a pixel,
    /// so that popups stacked close still count as apart.
    /// </summary>
    private const float ScreenAreaMargin = 1e-4f;

    private static readonly Rect WholeScreen = Rect.FromMinMax(-2 * Vector2.One, 2 * Vector2.One);

    private readonly ScratchList<DrawItem> items = new();
    private readonly ScratchList<Bounds> movingCasterBoxes = new();
    private CameraView view;
    private Matrix4x4 offsetToClip;
    private Frustum frustum;
    private LayerMask cullingMask;
    private LayerMask wholeLayers;
    private Subject subject;

    public ref readonly CameraView View => ref view;

    /// <summary>The run's frame that it was captured in.</summary>
    public long Frame { get; private set; }

    public Color Background { get; private set; }

    public Daylight Light { get; private set; }

    public ShadowView Shadows { get; private set; }

    /// <summary>Where surfaces that give way are cut out.</summary>
    public SightWindow Sight { get; private set; }

    public DrawGeometry Geometry { get; } = new();

    /// <summary>
    /// The casters that stand still and are kept: their map can be drawn once and copied until the set is renewed. They
    /// include those whose shadows are just out of view, where the camera may bring them before it is.
    /// </summary>
    public DrawPass KeptCasters { get; } = new(blended: false);

    /// <summary>The casters that move, moved of late, or have not yet been kept, whose shadows are in view.</summary>
    public DrawPass MovingCasters { get; } = new(blended: false);

    /// <summary>
    /// Boxes around every mesh of the moving casters as placed, offset from the camera: nothing of them is drawn into
    /// a map outside these.
    /// </summary>
    public ReadOnlySpan<Bounds> MovingCasterBoxes => movingCasterBoxes.Span;

    /// <summary>Which set the kept casters are: it changes whenever the set is renewed.</summary>
    public int KeptSet { get; private set; }

    public DrawPass Solid { get; } = new(blended: false);

    public DrawPass Blended { get; } = new(blended: true);

    public int TriangleCount => Solid.TriangleCount + Blended.TriangleCount;

    /// <summary>Refills the list from the current run. Without a camera it stays empty.</summary>
    public void Capture()
    {
        ReadOnlySpan<DrawPass> passes = [KeptCasters, MovingCasters, Solid, Blended];
        items.Clear();
        movingCasterBoxes.Clear();
        Geometry.Clear();
        foreach (var pass in passes)
            pass.Clear();

        if (Camera.Main is not { } camera)
            return;

        Frame = Time.Frame;
        LookThrough(camera);
        Renderer.NoteMoves();
        KeptCasterSet.Current.Begin(this);
        KeptSet = KeptCasterSet.Current.Generation;
        Renderer.DrawAll(this);
        ImmediateMeshes.DrawAll(this);
        DebugLines.DrawAll(this);
        foreach (var pass in passes)
            pass.Finish(items.Span, Geometry);
    }

    /// <summary>For a renderer's <c>Draw</c>. What one renderer adds keeps its order; the mesh must then stay as it is.</summary>
    public void Add(Mesh mesh, in Surface surface, in Matrix4x4 matrix, int submesh = 0) =>
        Add(mesh, surface, matrix, submesh, subject.InView);

    /// <summary>For a renderer's <c>Draw</c>: a mesh that is drawn into the shadows alone, in place of what it shows.</summary>
    public void AddCaster(Mesh mesh, in Surface surface, in Matrix4x4 matrix, int submesh = 0) =>
        Add(mesh, surface, matrix, submesh, inView: false);

    private void Add(Mesh mesh, in Surface surface, in Matrix4x4 matrix, int submesh, bool inView)
    {
        var opacity = surface.Tint.A;
        var casts = subject.ShadowInView && surface.CastsShadow && opacity >= FaintestCaster;
        if (opacity <= 0 || !(inView || casts) || mesh.GetSubmesh(submesh).IndexCount == 0)
            return;

        var index = items.Count;
        ref var item = ref items.Grow(1)[0];
        item = new DrawItem
        {
            Mesh = mesh,
            Submesh = mesh.GetSubmesh(submesh),
            Instance = Place(surface, matrix),
            Depth = subject.Depth,
            LiesFlat = subject.LiesFlat,
            IsMirrored = Vector3.Dot(Vector3.Cross(matrix.X.AsVector3(), matrix.Y.AsVector3()), matrix.Z.AsVector3()) < 0,
            FirstMergedVertex = DrawItem.NotMerged,
        };

        var state = surface.State with
        {
            GivesWay = surface.State.GivesWay || (subject.GivesWay && !surface.State.OnTop),
            Moves = subject.Moves || surface.Bobs,
        };
        var isSolid = surface.State is { Blend: Blend.Opaque, OnTop: false } && opacity >= 1;
        if (inView && state.OnTop)
            item.ScreenArea = AreaOf(mesh.Bounds, item.Instance.Matrix);
        if (inView)
            (isSolid ? Solid : Blended).Add(index, item, state);
        if (casts)
            AddToCasters(index, item, surface);
    }

    internal bool Shows(int layer) => cullingMask.Contains(layer);

    /// <summary>
    /// How many of the view's pixels the ball around the box would cover from top to bottom, as of the last capture: its
    /// size on the screen, in pixels of the view as it is drawn, at the render scale.
    /// </summary>
    public float PixelsHigh(in Bounds bounds)
    {
        var depth = MathF.Max(view.DepthOf(bounds.Center), view.Near);
        return bounds.Extents.Length() / view.HalfSizeAt(depth).Y * Screen.Height * Screen.RenderScale;
    }

    /// <summary>Whether what is in the box stays in view until the camera has gone the steady reach, as of the last capture.</summary>
    internal bool HoldsInView(in Bounds bounds) => frustum.HoldsInView(bounds, ShadowView.SteadyReach);

    /// <summary>Whether a caster in the box could cast a shadow in view, as of the last capture.</summary>
    internal bool MayShowShadow(in Bounds bounds) => Light.CastsShadows && frustum.Intersects(Light.WithShadow(bounds));

    // A surface that hops by itself is drawn with the moving casters, wherever its renderer stands.
    private void AddToCasters(int index, in DrawItem item, in Surface surface)
    {
        var state = new DrawState { TwoSided = surface.State.TwoSided };
        if (subject.Stillness == Stillness.Kept && !surface.Bobs)
        {
            KeptCasters.Add(index, item, state);
            return;
        }

        MovingCasters.Add(index, item, state);
        movingCasterBoxes.Add(item.Mesh.Bounds.Transformed(item.Instance.Matrix));
        if (subject.Stillness == Stillness.Waiting)
            KeptCasterSet.Current.WaitingTriangles += item.Submesh.IndexCount / 3;
    }

    /// <summary>Announces the thing that the next additions belong to. False when neither it nor its shadow is in view.</summary>
    /// <param name="layer">Its scene object's; without one it is drawn whole.</param>
    /// <param name="moves">Whether it moved lately, or is remade every frame.</param>
    internal bool Begin(Bounds bounds, bool castsShadow, int? layer = null, Stillness stillness = Stillness.Moving, bool moves = true)
    {
        var liesFlat = bounds.Max.Y < FlatHeight;
        var inView = frustum.Intersects(bounds);

        // A kept caster's shadow is drawn once for as far as the camera may go before the map is drawn again.
        var reach = stillness == Stillness.Kept ? bounds.Grown(ShadowView.SteadyReach) : bounds;
        var shadowInView = castsShadow && !liesFlat && MayShowShadow(reach);

        // Of two layers on the ground the higher is in front, wherever their centres are.
        var depth = liesFlat ? FlatHeight - bounds.Max.Y : view.DepthOf(bounds.Center);
        var givesWay = Sight.IsOpen && !liesFlat && layer is { } own && !wholeLayers.Contains(own) && Sight.MayHide(bounds, view);
        subject = new Subject(inView, shadowInView, liesFlat, depth, givesWay, stillness, moves);
        return inView || shadowInView;
    }

    /// <summary>Where a mesh placed by an instance's matrix may cover the view: all of it, where it reaches behind the camera.</summary>
    private Rect AreaOf(in Bounds bounds, in Matrix4x4 placed)
    {
        var toClip = placed * offsetToClip;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var side = new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2) * 2 - Vector3.One;
            var clip = Vector4.Transform(bounds.Center + bounds.Extents * side, toClip);
            if (clip.W <= 0)
                return WholeScreen;
            var point = new Vector2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.FromMinMax(min - new Vector2(ScreenAreaMargin), max + new Vector2(ScreenAreaMargin));
    }

    private void LookThrough(Camera camera)
    {
        view = camera.View;
        offsetToClip = view.OffsetToClip;
        frustum = new Frustum(view);
        cullingMask = camera.CullingMask;
        wholeLayers = camera.WholeLayers;
        Sight = SightWindow.Around(camera, view);
        Background = camera.Background;
        Light = new Daylight(Sun.Main, camera);
        Shadows = new ShadowView(view, Light.Direction);
    }

    private Instance Place(in Surface surface, Matrix4x4 matrix)
    {
        matrix.Translation += Vector3.UnitY * surface.Lift - view.Position;
        return new Instance(matrix, surface.Tint.AsVector4(), surface.PaletteColor.Rgb, surface.Glow, surface.Uv);
    }

    private readonly record struct Subject(
        bool InView, bool ShadowInView, bool LiesFlat, float Depth, bool GivesWay, Stillness Stillness, bool Moves);
}
