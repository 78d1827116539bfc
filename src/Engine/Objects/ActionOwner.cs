using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Objects;

/// <summary>The engine object a delegate acts for: its target, or the object a lambda captured as `this`.</summary>
public static class ActionOwner
{
    // The C# compiler keeps a lambda's captured `this` in a field of this name on its closure.
    private const string CapturedThis = "<>4__this";

    private static readonly ConcurrentDictionary<Type, FieldInfo?> ThisFields = new();

    /// <summary>Null for a static method or a lambda that captured no engine object as `this`.</summary>
    public static EngineObject? Of(Delegate? action)
    {
        switch (action?.Target)
        {
            case null:
                return null;
            case EngineObject owner:
                return owner;
            case var closure:
                var field = ThisFields.GetOrAdd(closure.GetType(), static type =>
                    type.GetField(CapturedThis, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic) is { } f &&
                    typeof(EngineObject).IsAssignableFrom(f.FieldType) ? f : null);
                return field?.GetValue(closure) as EngineObject;
        }
    }

    /// <summary>False once the owner the action was asked for by is destroyed; an action without an owner always runs.</summary>
    public static bool IsLive(EngineObject? owner) => owner is null || owner.IsAlive;
}
