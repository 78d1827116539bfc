namespace Engine.Audio.Synthesis;

/// <summary>A note of a step pattern: its first step, how many steps it lasts, its note number and its loudness from 0 to 1.</summary>
public readonly record struct Note(int Step, int Length, float Pitch, float Velocity = 1f);
