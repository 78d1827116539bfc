namespace Engine.Services;

/// <summary>What the store returned for one review flow, to be handed back when launching it.</summary>
public sealed class ReviewFlow;
