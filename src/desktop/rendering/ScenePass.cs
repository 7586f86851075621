using Silk.NET.OpenGL;

namespace Grovara.Desktop;

/// <summary>Draws a draw list: the shadow map, then the solid and the blended surfaces, anti-aliased.</summary>
internal sealed class ScenePass
{
    // A software renderer fills pixels only once it is flushed. Flushing on the way lets its other threads do so while
    // this one is still setting up triangles; each flush costs them a pass over the view's tiles, which in a frame of
    // many triangles outweighs what filling in smaller batches sooner gains.
    private const int TrianglesPerFlush = 4000;

    private readonly GL gl;
    private readonly TextureCache textures;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuMesh merged;
    private readonly GpuBuffer<Instance> instances;
    private readonly SceneShaders shaders;
    private readonly ShaderProgram shadowShader;
    private readonly ShadowCopy shadowCopy;
    private readonly ShadowSchedule schedule = new();
    private ShadowMap shadowMap;
    private ShadowMap lastShadowMap;
    private readonly ShadowMap keptShadows;
    private ShadowPlan plan;
    private readonly RenderTarget view;
    private readonly EdgeSmoothing? edges;
    private readonly ViewSettling? settling;
    private readonly RenderTarget resolved;
    private readonly RenderTarget sharp;
    private int trianglesSinceFlush;
    private ViewToFinish? toFinish;

    public ScenePass(GL gl, TextureCache textures, RenderProfile profile)
    {
        this.gl = gl;
        this.textures = textures;
        Profile = profile;
        meshes = new(() => new GpuMesh(gl), (copy, mesh) => copy.Upload(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw));
        merged = new GpuMesh(gl);
        instances = new GpuBuffer<Instance>(gl);
        resolved = new RenderTarget(gl, hasDepth: true);
        sharp = new RenderTarget(gl, hasDepth: true);
        var smoothsEdges = profile.Samples == 1;
        view = new RenderTarget(gl, smoothsEdges ? 0 : profile.Samples, hasDepth: true, isReadable: smoothsEdges);
        edges = smoothsEdges ? new EdgeSmoothing(gl) : null;
        settling = edges is not null && profile.SettlesOverFrames ? new ViewSettling(gl, edges) : null;
        shaders = new SceneShaders(gl, profile);
        shadowShader = new ShaderProgram(gl, "shadow");
        shadowCopy = new ShadowCopy(gl);
        shadowMap = new ShadowMap(gl, profile.ShadowMapSide, profile.HasPreciseShadowDepths);
        lastShadowMap = new ShadowMap(gl, profile.ShadowMapSide, profile.HasPreciseShadowDepths);
        keptShadows = new ShadowMap(gl, profile.ShadowMapSide, profile.HasPreciseShadowDepths);
    }

    public RenderProfile Profile { get; }

    /// <summary>The profile as its view, map and shaders were made, read back from OpenGL where it can be.</summary>
    public RenderProfile Made()
    {
        var (side, isPrecise) = shadowMap.Describe();
        return Profile with
        {
            Samples = (uint)Math.Max(view.Samples, 1),
            ShadowMapSide = side,
            HasPreciseShadowDepths = isPrecise,
            ShadowLooks = shaders.ShadowLooks,
        };
    }

    public int DrawCalls { get; private set; }

    /// <summary>Which of the blended surfaces a drawing of them takes.</summary>
    private enum Letters
    {
        Included,
        Left,
        Alone,
    }

    /// <summary>
    /// Starts filling the framebuffer: draws the shadow map and the view. <see cref="Finish"/> copies the view into it,
    /// and leaves depth testing, culling and blending switched off.
    /// </summary>
    /// <param name="isRepeat">Whether the list was drawn last, and is drawn again doing all that was done then.</param>
    public void Start(DrawList list, uint framebuffer, Vector2Int size, float renderScale, bool isRepeat = false)
    {
        Finish();
        DrawCalls = 0;
        instances.Upload(list.Geometry.Instances);
        merged.Upload(list.Geometry.MergedVertices, list.Geometry.MergedIndices, BufferUsageARB.StreamDraw);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);

        if (!isRepeat)
        {
            var keptMapSet = Fits(keptShadows, list) ? keptShadows.KeptSet : (int?)null;
            plan = schedule.Plan(list.Light.CastsShadows, list.KeptSet, keptMapSet);
        }

        if (plan.DrawsMap)
            DrawShadows(list);

        // Letters in the world are drawn at the screen's own resolution, so that they stay as sharp as the HUD's when
        // the rest of the view is drawn smaller.
        var scaled = new Vector2Int(Math.Max((int)(size.X * renderScale), 1), Math.Max((int)(size.Y * renderScale), 1));
        var lettersApart = scaled != size && HasLetters(list.Blended);
        DrawView(list, scaled, lettersApart ? Letters.Left : Letters.Included);
        gl.Enable(EnableCap.DepthTest);

        // Drawn after the view, a software renderer's threads fill the kept map in while the next frame is worked out.
        if (plan.DrawsKeptMap)
            DrawCasters(list, keptShadows, list.KeptCasters);

        toFinish = new ViewToFinish(list, framebuffer, size, scaled, lettersApart);
    }

    /// <summary>
    /// Copies the view that was started into its framebuffer, if one was. A software renderer fills the view in first,
    /// and the copy waits for that: called later, this thread does other work meanwhile. Until then, the list must not
    /// change.
    /// </summary>
    public void Finish()
    {
        if (toFinish is not { } started)
            return;

        toFinish = null;
        var (list, framebuffer, size, scaled, lettersApart) = started;
        if (lettersApart)
        {
            DrawLettersSharp(list, framebuffer, size);
        }
        else if (scaled != size)
        {
            resolved.Bind(view.Size);
            Resolve(resolved.Framebuffer);
            resolved.CopyTo(framebuffer, size);
        }
        else
        {
            Resolve(framebuffer);
        }

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.SampleAlphaToCoverage);
        gl.Disable(EnableCap.SampleAlphaToOne);
        meshes.EndFrame();
    }

    // Where there are none, the view is only stretched: every copy between targets is a wait for a software renderer.
    private static bool HasLetters(DrawPass blended)
    {
        foreach (ref readonly var batch in blended.Batches)
        {
            if (batch.State.DistanceField)
                return true;
        }

        return false;
    }

    /// <summary>Whether a map covers the ground in view just as finely, as one does while the camera stays near.</summary>
    private static bool Fits(ShadowMap map, DrawList list) =>
        map.View is { } drawn
        && drawn.TexelSize == list.Shadows.TexelSize
        && Vector3.Distance(map.CameraPosition, list.View.Position) < ShadowView.SteadyReach;

    /// <summary>
    /// Draws this frame's map: from a copy of the kept map where the plan says so, else from the kept casters. Frames
    /// take turns with two maps, for a software renderer may still be filling in the last picture, which reads the
    /// last map: drawing into that one would wait for it.
    /// </summary>
    private void DrawShadows(DrawList list)
    {
        (shadowMap, lastShadowMap) = (lastShadowMap, shadowMap);
        if (plan.StartsFromKept)
            shadowMap.BeginDrawing(keptShadows, shadowCopy);
        else
            DrawCasters(list, shadowMap, list.KeptCasters);

        shadowShader.Use();
        shadowShader.Set("toClip", shadowMap.OffsetToClip(list));
        foreach (ref readonly var batch in list.MovingCasters.Batches)
            Submit(batch);
        if (plan.StartsFromKept)
            shadowMap.NoteDrawnOver(list.MovingCasterBoxes, list);
    }

    /// <summary>Starts a map afresh with a pass of casters.</summary>
    private void DrawCasters(DrawList list, ShadowMap map, DrawPass casters)
    {
        map.BeginDrawing(list);
        shadowShader.Use();
        shadowShader.Set("toClip", list.Shadows.OffsetToClip);
        foreach (ref readonly var batch in casters.Batches)
            Submit(batch);
    }

    private void DrawView(DrawList list, Vector2Int size, Letters letters)
    {
        view.Bind(size);
        gl.ClearColor(list.Background.R, list.Background.G, list.Background.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.ActiveTexture(TextureUnit.Texture0 + SceneShaders.ShadowUnit);
        shadowMap.Bind();
        var hasShadows = shadowMap.View is not null;
        settling?.Begin(list, size);
        var shift = settling?.Shift ?? Vector2.Zero;
        shaders.BeginFrame(size, hasShadows ? shadowMap.OffsetToClip(list) : default, shadowMap.View?.TexelSize ?? 0, list, shift);
        DrawSolids(list);
        DrawBlended(list, letters);
    }

    /// <summary>
    /// Draws the solid surfaces. A solid surface's soft cut around the hero is spread over the samples of a pixel; where
    /// a pixel has only one, what gives way is drawn last and its cut blended over what stands behind it.
    /// </summary>
    private void DrawSolids(DrawList list)
    {
        if (edges is null)
        {
            DrawSurfaces(list.Solid, list);
            return;
        }

        DrawSurfaces(list.Solid, list, givingWay: false);
        gl.BlendColor(0, 0, 0, SceneShaders.MovingOpacity);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        DrawSurfaces(list.Solid, list, givingWay: true);
        gl.Disable(EnableCap.Blend);
    }

    /// <summary>Stretches the view over a target of the screen's size, with its depths, and draws the letters on it.</summary>
    private void DrawLettersSharp(DrawList list, uint framebuffer, Vector2Int size)
    {
        resolved.Bind(view.Size);
        Resolve(resolved.Framebuffer);
        view.CopyDepthTo(resolved.Framebuffer, view.Size);
        sharp.Bind(size);
        resolved.CopyTo(sharp.Framebuffer, size);
        resolved.CopyDepthTo(sharp.Framebuffer, size);

        sharp.Bind(size);
        gl.ActiveTexture(TextureUnit.Texture0 + SceneShaders.ShadowUnit);
        shadowMap.Bind();
        shaders.Retarget(size);
        DrawBlended(list, Letters.Alone);
        sharp.CopyTo(framebuffer, size);
    }

    /// <summary>Copies the view into a framebuffer of its size.</summary>
    private void Resolve(uint framebuffer)
    {
        if (settling is not null)
            settling.Settle(view, framebuffer);
        else if (edges is null)
            view.CopyTo(framebuffer, view.Size);
        else
            edges.Copy(view, framebuffer);
    }

    private void DrawBlended(DrawList list, Letters letters)
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        DrawSurfaces(list.Blended, list, letters);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
    }

    /// <param name="givingWay">Whether to draw only the surfaces that give way around the hero, or only the others.</param>
    private void DrawSurfaces(DrawPass pass, DrawList list, Letters letters = Letters.Included, bool? givingWay = null)
    {
        DrawState? current = null;
        foreach (ref readonly var batch in pass.Batches)
        {
            if (givingWay is { } only && batch.State.GivesWay != only)
                continue;

            if (letters != Letters.Included && batch.State.DistanceField != (letters == Letters.Alone))
                continue;

            if (batch.State != current)
            {
                current = batch.State;
                shaders.Use(batch.State, list, isSolid: pass == list.Solid);
                Switch(EnableCap.DepthTest, !batch.State.OnTop);

                // Where the edges are smoothed after, letters take the view's opacity away where they cover it, which
                // tells the smoothing to leave them be: their own edges are smooth already. Settled over frames, what
                // moves takes a little of it (a solid drawn unblended leaves that little less itself), which tells the
                // settling to take nothing from the last frame there.
                if (edges is not null && (pass == list.Blended || givingWay == true) && letters != Letters.Alone)
                {
                    var marksMoving = settling is not null && batch.State.Moves && !batch.State.DistanceField;
                    var (opacityTaken, opacityKept) = (marksMoving, batch.State.DistanceField, pass == list.Blended) switch
                    {
                        (true, _, _) => (BlendingFactor.Zero, BlendingFactor.ConstantAlpha),
                        (_, true, _) => (BlendingFactor.Zero, BlendingFactor.OneMinusSrcAlpha),
                        (_, _, true) => (BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha),
                        _ => (BlendingFactor.Zero, BlendingFactor.One),
                    };
                    gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, opacityTaken, opacityKept);
                }

                // A solid surface's soft cut around the hero is spread over the samples of a pixel, which stay opaque.
                var spreadsCut = batch.State.GivesWay && pass == list.Solid && edges is null;
                Switch(EnableCap.SampleAlphaToCoverage, spreadsCut);
                Switch(EnableCap.SampleAlphaToOne, spreadsCut);
                if (batch.State.Texture is { } texture)
                    textures.Bind(texture, SceneShaders.TextureUnit);
            }

            Submit(batch);
        }
    }

    private void Submit(in DrawBatch batch)
    {
        Switch(EnableCap.CullFace, !batch.State.TwoSided);
        gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        (batch.Mesh is { } mesh ? meshes.Get(mesh, mesh.Version) : merged).Draw(batch, instances);
        DrawCalls++;

        trianglesSinceFlush += batch.TriangleCount;
        if (trianglesSinceFlush >= TrianglesPerFlush)
        {
            trianglesSinceFlush = 0;
            gl.Flush();
        }
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    /// <summary>A view drawn, and where and how it is to be copied.</summary>
    private readonly record struct ViewToFinish(DrawList List, uint Framebuffer, Vector2Int Size, Vector2Int Scaled, bool LettersApart);
}
