/*
 * Holds an animation as tracks of keys and a list of timed events, built up by chained calls.
 * Sampling depends on the time alone, so any moment can be posed in any order. The clip keeps no
 * playing position: the Animator advances the time, calls Sample and runs the events itself.
 */
namespace Mirrowan.Engine;

/// <summary>A keyframe animation with events. Keys are (time, value) or (time, value, the ease that leads to it).</summary>
public sealed class Clip(float duration)
{
    readonly List<(Action<float> Set, Keyframe[] Keys)> tracks = [];
    readonly List<(float Time, Action Action)> events = [];

    public float Duration { get; } = duration;
    public bool Loops { get; init; }

    internal IReadOnlyList<(float Time, Action Action)> Events => events;

    /// <summary>
    /// Keys are used in the order given, so they must come by ascending time, and there must be at
    /// least one.
    /// </summary>
    public Clip Track(Action<float> set, params Keyframe[] keys)
    {
        tracks.Add((set, keys));
        return this;
    }

    public Clip X(Node node, params Keyframe[] keys) => Track(x => node.X = x, keys);

    public Clip Y(Node node, params Keyframe[] keys) => Track(y => node.Y = y, keys);

    public Clip Scale(Node node, params Keyframe[] keys) => Track(scale => node.Scale = new(scale), keys);

    public Clip Rotation(Node node, params Keyframe[] keys) => Track(degrees => node.Rotation = degrees, keys);

    public Clip Alpha(Node node, params Keyframe[] keys) => Track(alpha => node.Alpha = alpha, keys);

    public Clip At(float time, Action action)
    {
        // Goes in after the last event at or before its time, which keeps the list sorted and
        // equal times in the order added. With none earlier, FindLastIndex gives -1 and it goes
        // first.
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (time, action));
        return this;
    }

    /// <summary>Poses everything as at that time; raises no event.</summary>
    public void Sample(float time)
    {
        foreach (var (set, keys) in tracks)
        {
            var next = 0;
            while (next < keys.Length - 1 && keys[next].Time <= time)
                next++;
            // With keys at 0, 1 and 2, time 1.5 eases halfway from the second to the third. Before
            // the first key both are that key, so its value is held without dividing by zero.
            var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
            set(to.Time > from.Time ? float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time))) : to.Value);
        }
    }
}

public readonly record struct Keyframe(float Time, float Value, Ease Ease)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value, Ease.InOutSine);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
