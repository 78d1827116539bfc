/*
 * Turns the event indices that EventSchedule reports into method calls on the components of one
 * object. Fire takes an event's cached receivers, or has Find build them by asking Bind for a
 * delegate per component, and then calls them in component order. The cache is indexed by position
 * in the clip's event list and is emptied when the component count differs from the last one seen.
 */
using System.Reflection;
using Engine.Objects;
using Engine.Runtime;

namespace Engine.Animation;

/// <summary>
/// The methods a clip's events call on an animated object's components, looked up by name on an event's first
/// firing and kept until the object's components change. An event with no receiver is logged once.
/// </summary>
internal sealed class EventReceivers(AnimationClip clip, GameObject root)
{
    /// <summary>
    /// Not null, so a failed lookup is cached too: the search and its warning don't repeat until
    /// the cache is cleared.
    /// </summary>
    private static readonly Receiver[] None = [];

    /// <summary>
    /// A null entry has not been looked up yet; an empty one was looked up and found no receiver.
    /// </summary>
    private readonly Receiver[]?[] _receivers = new Receiver[]?[clip.Events.Count];
    /// <summary>
    /// No list has -1 items, so the first Fire records the real count.
    /// </summary>
    private int _componentCount = -1;

    public void Fire(int eventIndex)
    {
        var components = root.Components;
        if (components.Count != _componentCount)
        {
            Array.Clear(_receivers);
            _componentCount = components.Count;
        }
        var animationEvent = clip.Events[eventIndex];
        var receivers = _receivers[eventIndex] ??= Find(animationEvent);
        foreach (var receiver in receivers)
        {
            // A cached component can die after the lookup, even through an earlier receiver in
            // this same loop.
            if (!receiver.Component.IsAlive)
                continue;
            // Caught per receiver, so one that throws neither stops the others nor breaks the
            // playback that fired the event.
            try
            {
                receiver.Call(animationEvent);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Animation event '{animationEvent.FunctionName}' of clip '{clip.Name}' on '{root.Name}'");
            }
        }
    }

    private Receiver[] Find(AnimationEvent animationEvent)
    {
        var found = new List<Receiver>();
        var components = root.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is not Transform && Bind(components[i], animationEvent.FunctionName) is { } call)
                found.Add(new Receiver(components[i], call));
        if (found.Count == 0)
        {
            Log.Warning($"Animation event '{animationEvent.FunctionName}' of clip '{clip.Name}' has no receiver on '{root.Name}'.");
            return None;
        }
        return [.. found];
    }

    /// <summary>A call of the component's first public method of this name that returns nothing and takes
    /// nothing, a string, a float or an int.</summary>
    private static Action<AnimationEvent>? Bind(Component component, string name)
    {
        foreach (var method in component.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public))
        {
            // An open generic method can't be bound to a delegate without type arguments.
            if (method.Name != name || method.ReturnType != typeof(void) || method.IsGenericMethodDefinition)
                continue;
            var parameters = method.GetParameters();
            if (parameters.Length == 0)
            {
                // Binding once to the component keeps reflection out of later firings, and a
                // receiver's exception arrives as thrown, not wrapped as MethodInfo.Invoke would.
                var call = method.CreateDelegate<Action>(component);
                return _ => call();
            }
            // An overload with unsupported parameters is passed over, and the search goes on to
            // the next method of that name.
            if (parameters.Length != 1)
                continue;
            var type = parameters[0].ParameterType;
            if (type == typeof(string))
            {
                var call = method.CreateDelegate<Action<string>>(component);
                return e => call(e.StringParameter);
            }
            if (type == typeof(float))
            {
                var call = method.CreateDelegate<Action<float>>(component);
                return e => call(e.FloatParameter);
            }
            if (type == typeof(int))
            {
                var call = method.CreateDelegate<Action<int>>(component);
                return e => call(e.IntParameter);
            }
        }
        return null;
    }

    private readonly record struct Receiver(Component Component, Action<AnimationEvent> Call);
}
