using Engine.Objects;
using Engine.Runtime;
using Engine.UI;

namespace Engine.Animation;

/// <summary>A clip tied to one animated object: each track's transform as a slot of the player's pose, and the
/// receivers of its events. A track whose path leads nowhere is logged once and skipped, as are its UI curves
/// when its object has no rect or group to take them.</summary>
internal sealed class ClipBinding
{
    private readonly int[] _slots;
    private readonly EventReceivers _receivers;
    private readonly EventSchedule _schedule;

    public ClipBinding(AnimationClip clip, Transform root, Pose pose)
    {
        Clip = clip;
        _receivers = new EventReceivers(clip, root.GameObject);
        _schedule = clip.Schedule;
        _slots = new int[clip.Tracks.Count];
        for (var i = 0; i < _slots.Length; i++)
        {
            var track = clip.Tracks[i];
            var target = TransformPath.Find(root, track.Path);
            if (target is null)
            {
                Log.Warning($"Clip '{clip.Name}' animates '{track.Path}', which is not found under '{root.Name}'.");
                _slots[i] = -1;
                continue;
            }
            _slots[i] = pose.Bind(target, ChannelsOf(track, target, clip.Name));
        }
    }

    public AnimationClip Clip { get; }

    /// <summary>Adds the clip's values at a playing time (wrapped by the clip's mode) to the pose's layer.</summary>
    public void Sample(Pose pose, float time, float weight)
    {
        if (weight <= 0f)
            return;
        var local = Clip.LocalTime(time);
        var tracks = Clip.Tracks;
        for (var i = 0; i < _slots.Length; i++)
        {
            var slot = _slots[i];
            if (slot < 0)
                continue;
            var track = tracks[i];
            if (track.Position is { } position)
                pose.AddPosition(slot, position.Evaluate(local), weight);
            if (track.Rotation is { } rotation)
                pose.AddRotation(slot, rotation.Evaluate(local), weight);
            if (track.Scale is { } scale)
                pose.AddScale(slot, scale.Evaluate(local), weight);
            if (track.Active is { } active)
                pose.AddActive(slot, active.Evaluate(local), weight);
            if (track.AnchoredPosition is { } anchored)
                pose.AddAnchoredPosition(slot, anchored.Evaluate(local), weight);
            if (track.Alpha is { } alpha)
                pose.AddAlpha(slot, alpha.Evaluate(local), weight);
        }
    }

    /// <summary>Fires the events met playing from one time to another (unwrapped seconds).</summary>
    public void FireEvents(float from, float to, bool includeFrom) => _schedule.Fire(from, to, includeFrom, _receivers);

    private static Channels ChannelsOf(TransformTrack track, Transform target, string clipName) =>
        (track.Position is null ? Channels.None : Channels.Position) |
        (track.Rotation is null ? Channels.None : Channels.Rotation) |
        (track.Scale is null ? Channels.None : Channels.Scale) |
        (track.Active is null ? Channels.None : Channels.Active) |
        (track.AnchoredPosition is null ? Channels.None : Needs<RectTransform>(target, Channels.AnchoredPosition, clipName)) |
        (track.Alpha is null ? Channels.None : Needs<CanvasGroup>(target, Channels.Alpha, clipName));

    private static Channels Needs<T>(Transform target, Channels channel, string clipName) where T : Component
    {
        if (target.GameObject.GetComponent<T>() is not null)
            return channel;
        Log.Warning($"Clip '{clipName}' animates the {typeof(T).Name} of '{target.Name}', which has none.");
        return Channels.None;
    }
}
