using Engine.Audio;
using Engine.Objects;

namespace ThrottleRush.Content;

/// <summary>Places an emitter of one sound event on a child object.</summary>
public static class Emitters
{
    public static AudioEmitter Add(Transform parent, string name, string path)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, worldPositionStays: false);
        var emitter = go.AddComponent<AudioEmitter>();
        emitter.EventPath = path;
        return emitter;
    }
}
