/*
 * Fixes the strings under which BikeSketch registers a bike's parts and attachment points, so that
 * code looking one up spells it the same way.
 */
namespace ThrottleRush.Content.Models.Bikes;

/// <summary>The names of a bike's parts and anchor points in its object tree.</summary>
internal static class BikeAnchors
{
    public const string Body = "Body";
    public const string Steering = "Steering";
    public const string FrontWheel = "FrontWheel";
    public const string RearWheel = "RearWheel";

    /// <summary>
    /// BikeSketch hangs both grips under the steering part, so they swing with the bars; the pegs
    /// and the anchors after them hang under the body.
    /// </summary>
    public const string LeftGrip = "LeftGrip";
    public const string RightGrip = "RightGrip";
    public const string LeftPeg = "LeftPeg";
    public const string RightPeg = "RightPeg";
    public const string Seat = "Seat";
    public const string LeftKneeHint = "LeftKneeHint";
    public const string RightKneeHint = "RightKneeHint";
    public const string RestingLeftFoot = "RestingLeftFoot";
    public const string ExhaustTip = "ExhaustTip";
    public const string Front = "Front";
    public const string Under = "Under";
    public const string Centre = "Centre";
}
