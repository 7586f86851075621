namespace Grovara.Engine;

/// <summary>
/// Keyed motion for an object tree, and the events along it. Paths lead down from the animator's object, times are
/// seconds, and poses are relative to the pose that the objects were built in. A finished clip can be shared freely.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loops = false)
{
    private readonly List<AnimationTrack> tracks = [];
    private readonly List<(float Time, Action<SceneObject> Raise)> events = [];

    public string Name => name;
    public float Length => length;
    public bool Loops => loops;

    internal IReadOnlyList<AnimationTrack> Tracks => tracks;

    /// <summary>In order of time.</summary>
    internal IReadOnlyList<(float Time, Action<SceneObject> Raise)> Events => events;

    public AnimationClip Move(string path, params (float Time, Vector3 Offset)[] keys) => Move(path, Through(keys));

    public AnimationClip Move(string path, Func<float, Vector3> offset) => Add(
        new AnimationTrack(new(path, nameof(Transform.LocalPosition)), time => offset(time).AsVector4(), target =>
        {
            var rest = target.Transform.LocalPosition;
            return value => target.Transform.LocalPosition = rest + value.AsVector3();
        })
        { Rest = Vector4.Zero });

    /// <summary>The angles are interpolated as numbers, so a key of 720 turns twice.</summary>
    public AnimationClip Turn(string path, params (float Time, Vector3 Degrees)[] keys) => Turn(path, Through(keys));

    public AnimationClip Turn(string path, Func<float, Vector3> degrees) => Add(new AnimationTrack(
        new(path, nameof(Transform.LocalRotation)), time => Quaternion.Euler(degrees(time)).AsVector4(), target =>
        {
            var rest = target.Transform.LocalRotation;
            return value => target.Transform.LocalRotation = rest * value.AsQuaternion();
        })
    { Rest = Quaternion.Identity.AsVector4(), IsRotation = true });

    public AnimationClip Scale(string path, params (float Time, float Factor)[] keys) =>
        Scale(path, [.. keys.Select(key => (key.Time, new Vector3(key.Factor)))]);

    public AnimationClip Scale(string path, params (float Time, Vector3 Factor)[] keys) => Scale(path, Through(keys));

    public AnimationClip Scale(string path, Func<float, Vector3> factor) => Add(
        new AnimationTrack(new(path, nameof(Transform.LocalScale)), time => factor(time).AsVector4(), target =>
        {
            var rest = target.Transform.LocalScale;
            return value => target.Transform.LocalScale = rest * value.AsVector3();
        })
        { Rest = Vector4.One });

    /// <summary>Drives one number of the component at the path.</summary>
    public AnimationClip Drive<T>(string path, Curve curve, Action<T, float> set) where T : class =>
        AddProperty<T>(path, "number", time => new Vector4(curve.Evaluate(time)), (target, value) => set(target, value.X));

    /// <summary>Drives one colour of the component at the path; the gradient spans the clip.</summary>
    public AnimationClip Tint<T>(string path, Gradient gradient, Action<T, Color> set) where T : class => AddProperty<T>(
        path,
        "colour",
        time => gradient.Evaluate(time / length).AsVector4(),
        (target, value) => set(target, new Color(value.X, value.Y, value.Z, value.W)));

    /// <summary>
    /// Calls the nearest <typeparamref name="T"/> on or above the animator, with the pose of that very moment in place.
    /// </summary>
    public AnimationClip At<T>(float time, Action<T> call) where T : class
    {
        events.Insert(events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, Raise));
        return this;

        void Raise(SceneObject animated)
        {
            if (animated.FindAbove<T>() is { } receiver)
                Guarded.Call(receiver, call);
        }
    }

    private static Func<float, Vector3> Through((float Time, Vector3 Value)[] keys)
    {
        Curve Axis(int axis) => Curve.Smooth([.. keys.Select(key => (key.Time, key.Value[axis]))]);
        var (x, y, z) = (Axis(0), Axis(1), Axis(2));
        return time => new Vector3(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));
    }

    private AnimationClip AddProperty<T>(string path, string kind, Func<float, Vector4> sample, Action<T, Vector4> set)
        where T : class => Add(new AnimationTrack(new(path, $"{typeof(T).Name} {kind}"), sample, target =>
        {
            var component = target.Require<T>();
            return value => set(component, value);
        }));

    private AnimationClip Add(AnimationTrack track)
    {
        tracks.Add(track);
        return this;
    }
}
