using System.Numerics;
using Engine.Animation;
using ThrottleRush.Content.Templates;

namespace WindowHost;

/// <summary>
/// The garage's riders on the studio floor, facing the camera, each held in the middle of an emote:
/// left to right Emote 0 to Emote 6 (wave, jump, fist pump, flex, dance, shrug, bow), the riders'
/// looks in catalogue order, the first again at the end.
/// </summary>
public static class EmoteScene
{
    public const float Spacing = 1.05f;

    /// <summary>How far into each emote its rider is held.</summary>
    public static readonly float[] Moments = [0.45f, 0.37f, 0.38f, 0.33f, 0.13f, 0.45f, 0.45f];

    public static void Build()
    {
        var camera = Studio.Set();
        camera.Transform.Position = new Vector3(0f, 1.7f, 8.6f);
        camera.Transform.LookAt(new Vector3(0f, 0.95f, 0f));
        camera.FieldOfView = 30f;

        var riders = GarageRiders.Catalogue().characters;
        for (var i = 0; i < EmoteAnimation.EmoteCount; i++)
        {
            var rider = riders[i % riders.Count].Instantiate();
            // Facing the camera, which looks down -Z: +X is on the left of the picture.
            rider.Transform.Position = new Vector3((EmoteAnimation.EmoteCount - 1) / 2f - i, 0f, 0f) * Spacing;
            var animator = rider.GetComponent<Animator>()!;
            animator.Play(EmoteAnimation.EmoteName(i), 0, Moments[i]);
            animator.Speed = 0f;
        }
    }
}
