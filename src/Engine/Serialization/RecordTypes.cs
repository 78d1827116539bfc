using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Serialization;

/// <summary>What the record serialiser knows about a type: its saved fields and whether it is a list or a record.</summary>
internal static class RecordTypes
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Cache = new();

    /// <summary>Instance fields that are saved, base class first, each class in declaration order.</summary>
    public static FieldInfo[] Fields(Type type) => Cache.GetOrAdd(type, Collect);

    /// <summary>The element type of a <c>T[]</c> or <c>List&lt;T&gt;</c>; null for anything else.</summary>
    public static Type? ListElement(Type type) =>
        type.IsArray && type.GetArrayRank() == 1 ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0]
        : null;

    /// <summary>A plain class whose fields are saved as a JSON object.</summary>
    public static bool IsRecord(Type type) => type.IsClass && !typeof(IEnumerable).IsAssignableFrom(type);

    public static NotSupportedException Unsupported(Type type) => new($"The record serialiser cannot store a {type}.");

    private static FieldInfo[] Collect(Type type)
    {
        var chain = new Stack<Type>();
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
            chain.Push(t);

        // Reflection does not promise declaration order; metadata tokens follow it within a class.
        const BindingFlags declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return chain
            .SelectMany(t => t.GetFields(declared).Where(IsSaved).OrderBy(f => f.MetadataToken))
            .ToArray();
    }

    private static bool IsSaved(FieldInfo field) =>
        (field.IsPublic || field.IsDefined(typeof(SavedFieldAttribute))) && !field.IsDefined(typeof(NonSerializedAttribute));
}
