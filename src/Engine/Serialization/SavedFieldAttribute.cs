namespace Engine.Serialization;

/// <summary>Saves a non-public field as well, for values a designer exposes without making them public.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedFieldAttribute : Attribute;
