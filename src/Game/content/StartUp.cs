/*
 * Creates the objects the game starts with and wires the catalogues into them. Build gives each
 * manager a GameObject of its own, sets its fields from the catalogues passed in, then adds the
 * splash and a camera. Panels and music emitters are parented to the manager that uses them, so
 * they share its lifetime.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using ThrottleRush.Content.Audio;
using ThrottleRush.Controllers;

namespace ThrottleRush.Content;

/// <summary>The start-up scene: the scene-persistent managers, the splash and the first camera.</summary>
public static class StartUp
{
    public static readonly Color ClearColor = Color.FromHex("#14213D");

    /// <summary>
    /// Each call creates a full new set of managers, without looking for existing ones.
    /// </summary>
    public static void Build(Catalogues catalogues)
    {
        // Fields are set only after AddComponent returns, here and below, so code that a component
        // runs while being added cannot rely on them yet.
        var gameManager = new GameObject("Game Manager").AddComponent<GameManager>();
        gameManager.privacyPolicyUrl = catalogues.Settings.privacyPolicyUrl;
        gameManager.loadingPanel = LoadingPanel.Build(gameManager.Transform);

        new GameObject("Game State Controller").AddComponent<GameStateController>();
        new GameObject("Coroutine Runner").AddComponent<CoroutineRunner>();
        var ads = new GameObject("Mediation Ads Manager").AddComponent<MediationAdsManager>();
        ads.bannerAdUnitId = catalogues.Settings.bannerAdUnitId;
        ads.interstitialAdUnitId = catalogues.Settings.interstitialAdUnitId;
        ads.rewardedAdUnitId = catalogues.Settings.rewardedAdUnitId;
        ads.adPlatform = catalogues.Settings.adPlatform;
        ads.loadingADPanel = LoadingAdPanel.Build(ads.Transform);
        new GameObject("Fba Manager").AddComponent<FbaManager>();

        // DataManager is given catalogues already built by the caller; nothing is loaded here.
        var data = new GameObject("Data Manager").AddComponent<DataManager>();
        data.gameData = catalogues.GameData;
        data.bikeData = catalogues.Bikes;
        data.defaultColorData = catalogues.DefaultColors;
        data.decalsData = catalogues.Decals;
        data.dailyRewardData = catalogues.DailyRewards;
        data.bikesCustomizationData = catalogues.Customization;

        var sounds = new GameObject("Sounds Manager").AddComponent<SoundsManager>();
        sounds.menuMusicEmitter = Emitters.Add(sounds.Transform, "Menu Music", SoundPaths.MenuMusic);
        sounds.gameplayMusicEmitter = Emitters.Add(sounds.Transform, "Ride Music", SoundPaths.RideMusic);

        new GameObject("Haptic Feedback Manager").AddComponent<HapticFeedbackManager>();

        // The returned screen is not needed: its canvas is its own object and its root starts
        // hidden.
        SplashPanel.Build();

        var camera = new GameObject("Start-up Camera") { Tag = "MainCamera" };
        camera.AddComponent<Camera>().ClearColor = ClearColor;
        camera.Transform.Position = new Vector3(0, 0, -10);
    }
}
