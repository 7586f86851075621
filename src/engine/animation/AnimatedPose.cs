/*
 * Gathers the distinct targets of a graph's clips into channels, bound once to their objects.
 * Apply samples a clip for the channels and writes the result; for a fade, Hold first freezes the
 * values to blend from, and Apply is then called with a rising weight.
 */
namespace Grovara.Engine;

/// <summary>A graph's tracks bound to one object tree, with the values last written to it.</summary>
internal sealed class AnimatedPose
{
    private readonly List<Channel> channels = [];
    private readonly Dictionary<AnimationClip, AnimationTrack?[]> tracksByChannel = [];

    public AnimatedPose(AnimatorGraph graph, SceneObject root)
    {
        // Binding a move, turn or scale captures the object's present transform as its rest, so
        // bind before anything has posed the tree.
        foreach (var track in graph.Clips.SelectMany(clip => clip.Tracks).DistinctBy(track => track.Target))
        {
            var target = root.FindChild(track.Target.Path)
                ?? throw new InvalidOperationException($"{root} has nothing to animate at '{track.Target.Path}'.");
            channels.Add(new Channel(track, track.Bind(target)));
        }

        // The arrays run parallel to the channels, with null where the clip lacks the target; of
        // two tracks with one target, the later wins.
        foreach (var clip in graph.Clips)
            tracksByChannel[clip] =
                [.. channels.Select(channel => clip.Tracks.LastOrDefault(track => track.Target == channel.Kind.Target))];
    }

    /// <summary>Keeps the present pose as the one to fade from.</summary>
    public void Hold()
    {
        foreach (var channel in channels)
            channel.Held = channel.Value;
    }

    /// <param name="weight">From 0 for the held pose to 1 for the clip's.</param>
    public void Apply(AnimationClip clip, float time, float weight)
    {
        var tracks = tracksByChannel[clip];
        for (var i = 0; i < channels.Count; i++)
        {
            var channel = channels[i];
            // Without a track the channel returns to its rest, or keeps its last value if it has
            // none.
            if ((tracks[i]?.Sample(time) ?? channel.Kind.Rest) is not { } value)
                continue;

            if (weight < 1 && channel.Held is { } held)
            {
                value = channel.Kind.IsRotation
                    ? Quaternion.Slerp(held.AsQuaternion(), value.AsQuaternion(), weight).AsVector4()
                    : Vector4.Lerp(held, value, weight);
            }
            // Stores the blended value, so a Hold in mid-fade starts from what is shown.
            channel.Value = value;
            channel.Write(value);
        }
    }

    private sealed record Channel(AnimationTrack Kind, Action<Vector4> Write)
    {
        public Vector4? Value { get; set; }
        public Vector4? Held { get; set; }
    }
}
