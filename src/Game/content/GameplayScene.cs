using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Paths;
using Engine.Rendering;
using ThrottleRush.Content.Garage;
using ThrottleRush.Content.Templates;
using ThrottleRush.Content.UI;
using ThrottleRush.Player.Bike;

namespace ThrottleRush.Content;

/// <summary>The "Gameplay" scene: the level manager with its catalogues, the course path, the sun, the cameras, the screens and the garage.</summary>
public static class GameplayScene
{
    private const float FinishCameraFieldOfView = 50f;

    // A light trail that grows with speed up to the fastest bikes' top speed.
    private const float RideBlurAmount = 0.45f;
    private const float RideBlurFullSpeed = 120f;

    // What stands between the camera and the rider keeps enough of itself to be seen as it goes by.
    private const float SeeThroughOpacity = 0.3f;

    public static void Build()
    {
        var sun = new GameObject("Sun");
        var light = sun.AddComponent<Light>();
        light.Intensity = 1.05f;
        light.Color = Color.FromHex("#FFF4E0");
        sun.Transform.Rotation = Euler.LookRotation(Skies.SunDirection, Vector3.UnitY);

        var coursePath = new GameObject("Course Path").AddComponent<BezierPathComponent>();

        var finishCamera = new GameObject("Finish Camera");
        var finishView = finishCamera.AddComponent<Camera>();
        finishView.Depth = 1f;
        finishView.FieldOfView = FinishCameraFieldOfView;
        finishView.FarClip = 1500f;
        finishCamera.SetActive(false);

        var rideCamera = RideCamera();

        var levels = new GameObject("Level Manager").AddComponent<LevelManager>();
        levels.levelsPrefab.levels.AddRange(LevelTemplates.All());
        levels.skyBoxes = Skies.Build();
        levels.aiBikes = new AIBikesData(RivalTemplates.All());
        levels.coursePath = coursePath;
        levels.finishCamera = finishCamera;

        var screens = ScreensBuilder.Build();
        GarageSet.Build(screens.garageScreen!, rideCamera);
    }

    // The rig follows the bike; its pivot turns with it; the camera sits on the pivot in the menu or ride pose.
    private static GameObject RideCamera()
    {
        var rig = new GameObject("Camera Rig");
        var follow = rig.AddComponent<CameraFollow>();
        var pivot = new GameObject("Pivot");
        pivot.Transform.SetParent(rig.Transform, worldPositionStays: false);
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.Transform.SetParent(pivot.Transform, worldPositionStays: false);
        var view = camera.AddComponent<Camera>();
        view.FarClip = 1500f;
        view.NearClip = 0.2f;
        follow.mainCam = view;
        follow.pivot = pivot.Transform;

        var sightLine = camera.AddComponent<SightLineFade>();
        sightLine.LayerMask = (1 << GameLayers.Blocker) | (1 << GameLayers.Obstacle) | (1 << GameLayers.AI);
        sightLine.Opacity = SeeThroughOpacity;
        follow.sightLine = sightLine;

        var wind = Effects.WindStreaks.Build();
        wind.Transform.SetParent(camera.Transform, worldPositionStays: false);
        wind.SetActive(false);
        follow.windVFX = wind;

        var blur = camera.AddComponent<CameraMotionBlur>();
        blur.blurAmount = RideBlurAmount;
        blur.maxBlurSpeed = RideBlurFullSpeed;
        return rig;
    }
}
