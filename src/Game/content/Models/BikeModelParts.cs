using Engine.Objects;
using Engine.Rendering;

namespace ThrottleRush.Content.Models;

/// <summary>
/// A built bike: its object tree, its own materials and the points others attach to. The rider's
/// targets are where the rider's bones go: the wrists on the grips (the hand's rotation holding
/// the grip), the ankles on the pegs (the foot's rotation), the hip joint over the saddle.
/// </summary>
public sealed record BikeModelParts
{
    public required GameObject Root { get; init; }

    /// <summary>
    /// The paint: shared by every painted piece of this bike, recoloured by the garage. Its pieces'
    /// UVs place a decal on the flanks, for a material drawn with the decal overlay.
    /// </summary>
    public required Material Body { get; init; }
    public required Material Accent { get; init; }

    /// <summary>Turns the fork, bars and front wheel about its up axis (the steering axis).</summary>
    public required Transform Steering { get; init; }
    /// <summary>The wheels spin about their own X axis.</summary>
    public required Transform FrontWheel { get; init; }
    public required Transform RearWheel { get; init; }

    public required Transform LeftGrip { get; init; }
    public required Transform RightGrip { get; init; }
    public required Transform LeftPeg { get; init; }
    public required Transform RightPeg { get; init; }
    public required Transform Seat { get; init; }
    public required Transform LeftKneeHint { get; init; }
    public required Transform RightKneeHint { get; init; }
    /// <summary>The left ankle's place with the boot down on the ground, while the bike stands.</summary>
    public required Transform RestingLeftFoot { get; init; }

    /// <summary>The end of the exhaust; its forward points along the nitro flame.</summary>
    public required Transform ExhaustTip { get; init; }
    /// <summary>The nose, for obstacle sparks.</summary>
    public required Transform Front { get; init; }
    /// <summary>On the ground below the bike, for the landing spark.</summary>
    public required Transform Under { get; init; }
    /// <summary>The middle of bike and rider, for the shield and the crash effect.</summary>
    public required Transform Centre { get; init; }
}
