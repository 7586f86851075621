using Silk.NET.OpenGL;

namespace Grovara.Desktop;

/// <summary>Draws a draw list: the shadow map, then the solid and the blended surfaces, anti-aliased.</summary>
internal sealed class ScenePass
{
    private const uint Samples = 4;

    // A software renderer fills pixels only once it is flushed. Flushing on the way lets its other threads do so while
    // this one is still setting up triangles.
    private const int TrianglesPerFlush = 2000;

    // Where the map is drawn ahead, one serves this many frames after the one it was drawn in, which saves a tenth of each
    // frame's time. A thing that moves then casts the shadow of at most as many frames ago: a finger's width or two.
    private const int FramesAMapServes = 2;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "software", "basic render"];

    private readonly GL gl;
    private readonly TextureCache textures;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuMesh merged;
    private readonly GpuBuffer<Instance> instances;
    private readonly SceneShaders shaders;
    private readonly ShaderProgram shadowShader;
    private readonly bool drawsShadowsAhead;
    private ShadowMap shadowMap;
    private ShadowMap nextShadowMap;
    private readonly ShadowMap keptShadows;
    private int lastStillCastersKey;
    private bool drawsNextMap;
    private bool keepsCasters;
    private readonly RenderTarget view;
    private readonly EdgeSmoothing? edges;
    private readonly RenderTarget resolved;
    private readonly RenderTarget sharp;
    private int trianglesSinceFlush;

    public ScenePass(GL gl, TextureCache textures)
    {
        this.gl = gl;
        this.textures = textures;
        meshes = new(() => new GpuMesh(gl), (copy, mesh) => copy.Upload(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw));
        merged = new GpuMesh(gl);
        instances = new GpuBuffer<Instance>(gl);
        resolved = new RenderTarget(gl, hasDepth: true);
        sharp = new RenderTarget(gl, hasDepth: true);

        // A processor that draws takes nearly twice as long over four samples a pixel as over one and a pass that
        // smooths the edges after, and reads shadows faster from a map of shorter depths. A graphics card keeps the
        // samples and the finer shadows.
        IsOnProcessor = IsSoftware(gl.GetStringS(StringName.Renderer));
        var onGraphicsCard = !IsOnProcessor;
        view = new RenderTarget(gl, onGraphicsCard ? Samples : 0, hasDepth: true, isReadable: !onGraphicsCard);
        edges = onGraphicsCard ? null : new EdgeSmoothing(gl);
        shaders = new SceneShaders(gl, onGraphicsCard);
        shadowShader = new ShaderProgram(gl, "shadow");
        var shadowMapSide = ShadowView.Resolution * (onGraphicsCard ? 2u : 1u);
        shadowMap = new ShadowMap(gl, shadowMapSide, isFine: onGraphicsCard);
        nextShadowMap = new ShadowMap(gl, shadowMapSide, isFine: onGraphicsCard);
        keptShadows = new ShadowMap(gl, shadowMapSide, isFine: onGraphicsCard);

        // A software renderer's threads can fill in the map only after the view that reads it. Drawn after the view,
        // for the next frame, it is filled in while this one sets up the next frame's triangles. A thing that moves
        // then casts the shadow of a frame ago, which at these frame rates is a finger's width at most.
        drawsShadowsAhead = !onGraphicsCard;
    }

    public int DrawCalls { get; private set; }

    /// <summary>Whether a software renderer draws, which fills pictures in on threads of its own.</summary>
    public bool IsOnProcessor { get; }

    /// <summary>Which of the blended surfaces a drawing of them takes.</summary>
    private enum Letters
    {
        Included,
        Left,
        Alone,
    }

    /// <summary>Fills the framebuffer, and leaves depth testing, culling and blending switched off.</summary>
    /// <param name="isRepeat">Whether the list was drawn last, and is drawn again doing all that was done then.</param>
    public void Draw(DrawList list, uint framebuffer, Vector2Int size, float renderScale, bool isRepeat = false)
    {
        DrawCalls = 0;
        instances.Upload(list.Geometry.Instances);
        merged.Upload(list.Geometry.MergedVertices, list.Geometry.MergedIndices, BufferUsageARB.StreamDraw);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);

        var shadows = list.Light.CastsShadows;
        if (shadows && !(drawsShadowsAhead && Fits(shadowMap, list, Time.Frame)))
            DrawShadows(list, shadowMap);

        // Letters in the world are drawn at the screen's own resolution, so that they stay as sharp as the HUD's when
        // the rest of the view is drawn smaller.
        var scaled = new Vector2Int(Math.Max((int)(size.X * renderScale), 1), Math.Max((int)(size.Y * renderScale), 1));
        var lettersApart = scaled != size && HasLetters(list.Blended);
        var viewsMap = shadowMap;
        DrawView(list, scaled, lettersApart ? Letters.Left : Letters.Included);
        gl.Enable(EnableCap.DepthTest);

        // Drawn again, a frame does all it did the first time: what drawing it costs is measured so.
        if (!isRepeat)
        {
            drawsNextMap = shadows && drawsShadowsAhead && !Fits(shadowMap, list, Time.Frame + 1);
            keepsCasters = shadows && !drawsNextMap && list.StillCastersKey == lastStillCastersKey && !HoldsKeptCasters(list);
        }

        if (drawsNextMap)
        {
            DrawShadows(list, nextShadowMap);
            (shadowMap, nextShadowMap) = (nextShadowMap, shadowMap);
        }
        else if (keepsCasters)
        {
            DrawCasters(list, keptShadows, list.StillCasters);
        }

        if (lettersApart)
        {
            DrawLettersSharp(list, viewsMap, framebuffer, size);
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

    private static bool IsSoftware(string rendererName) =>
        SoftwareRenderers.Any(name => rendererName.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Whether a map drawn for an earlier frame still serves a frame: it must cover the ground in view just as finely,
    /// which it does while the camera follows at walking pace.
    /// </summary>
    private static bool Fits(ShadowMap map, DrawList list, long frame) =>
        frame >= map.DrawnFrame && frame - map.DrawnFrame <= FramesAMapServes && Fits(map, list);

    /// <summary>Whether a map covers the ground in view just as finely, as one does while the camera stays near.</summary>
    private static bool Fits(ShadowMap map, DrawList list) =>
        map.View is { } drawn
        && drawn.TexelSize == list.Shadows.TexelSize
        && Vector3.Distance(map.CameraPosition, list.View.Position) < ShadowView.SteadyReach;

    /// <summary>
    /// Draws a map of this frame's casters. Where the kept casters have a map of their own, it starts from a copy of that
    /// and adds what moves: most of the forest stands still, and its hundreds of trees then cost a copy. Their own map is
    /// drawn once they have held since the last map, between maps, so that no frame draws both and the copy from it
    /// need not wait for it.
    /// </summary>
    private void DrawShadows(DrawList list, ShadowMap map)
    {
        if (HoldsKeptCasters(list))
            map.BeginDrawing(keptShadows);
        else
            DrawCasters(list, map, list.StillCasters);
        lastStillCastersKey = list.StillCastersKey;

        shadowShader.Use();
        shadowShader.Set("toClip", map.OffsetToClip(list));
        foreach (ref readonly var batch in list.MovingCasters.Batches)
            Submit(batch);
    }

    private bool HoldsKeptCasters(DrawList list) => keptShadows.StillCastersKey == list.StillCastersKey && Fits(keptShadows, list);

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
        shaders.BeginFrame(size, hasShadows ? shadowMap.OffsetToClip(list) : default, shadowMap.View?.TexelSize ?? 0);
        DrawSurfaces(list.Solid, list);
        DrawBlended(list, letters);
    }

    /// <summary>Stretches the view over a target of the screen's size, with its depths, and draws the letters on it.</summary>
    /// <param name="viewsMap">The shadow map that the view was drawn with.</param>
    private void DrawLettersSharp(DrawList list, ShadowMap viewsMap, uint framebuffer, Vector2Int size)
    {
        resolved.Bind(view.Size);
        Resolve(resolved.Framebuffer);
        view.CopyDepthTo(resolved.Framebuffer, view.Size);
        sharp.Bind(size);
        resolved.CopyTo(sharp.Framebuffer, size);
        resolved.CopyDepthTo(sharp.Framebuffer, size);

        sharp.Bind(size);
        gl.ActiveTexture(TextureUnit.Texture0 + SceneShaders.ShadowUnit);
        viewsMap.Bind();
        shaders.Retarget(size);
        DrawBlended(list, Letters.Alone);
        sharp.CopyTo(framebuffer, size);
    }

    /// <summary>Copies the view into a framebuffer of its size.</summary>
    private void Resolve(uint framebuffer)
    {
        if (edges is null)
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

    private void DrawSurfaces(DrawPass pass, DrawList list, Letters letters = Letters.Included)
    {
        DrawState? current = null;
        foreach (ref readonly var batch in pass.Batches)
        {
            if (letters != Letters.Included && batch.State.DistanceField != (letters == Letters.Alone))
                continue;

            if (batch.State != current)
            {
                current = batch.State;
                shaders.Use(batch.State, list, isSolid: pass == list.Solid);
                Switch(EnableCap.DepthTest, !batch.State.OnTop);

                // A solid surface's soft cut around the hero is spread over the samples of a pixel, which stay opaque.
                var spreadsCut = batch.State.GivesWay && pass == list.Solid;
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
}
