namespace Engine.Input;

/// <summary>One binding of a control, by its path, to the action of the given name.</summary>
public sealed record InputBinding(
    string Name,
    Guid Id,
    string Path,
    string Interactions,
    string Processors,
    string Groups,
    string Action,
    bool IsComposite,
    bool IsPartOfComposite);
