/*
 * Build makes the manager first, because everything else is parented to its transform, and the
 * confirmation and grants next, because the selling screens take them as arguments. Each ordinary
 * screen then passes through Screen, which gives it an object, a canvas and a state, and through
 * its own builder, which fills it and hands it back for a manager field. The reward overlay and
 * the toast have their own helpers, since they start as inactive objects with a raised sort order.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;

namespace ThrottleRush.Content.UI;

/// <summary>
/// The "Gameplay" scene's screens: one canvas per state screen, each screen bound to its state, the
/// reward overlay above them, the purchase confirmation above that, the message toast on top, the shop's
/// grants, and the switcher that holds them all.
/// </summary>
public static class ScreensBuilder
{
    /// <summary>
    /// Ordinary screens set no sort order here, so these two values lift the overlay and the toast;
    /// the toast's must stay the larger for a message to show over an open offer.
    /// </summary>
    private const int OverlaySortOrder = 10;
    private const int ToastSortOrder = 20;
    private const float ToastCornerRadius = 40f;
    private static readonly Color ToastBackground = new(0.08f, 0.13f, 0.24f, 0.9f);
    private static readonly Vector2 ToastSize = new(900f, 150f);
    /// <summary>
    /// Halfway across and 30% up the canvas. The panel and the text both use it, so moving it keeps
    /// them together.
    /// </summary>
    private static readonly Vector2 ToastAnchor = new(0.5f, 0.3f);

    public static UIManager Build()
    {
        var manager = new GameObject("UI Manager").AddComponent<UIManager>();
        var parent = manager.Transform;
        var confirm = ConfirmDialogBuilder.Build(parent);
        // One instance serves the four builders that sell something: starter bundle, shop,
        // remove-ads and reward overlay.
        var rewards = new GameObject("Inapp Rewards").AddComponent<InappRewards>();
        rewards.Transform.SetParent(parent, worldPositionStays: false);
        // The inner call runs first, so the builder receives a screen that already has its canvas
        // and state.
        manager.completeScreen = LevelEndScreensBuilder.Build(Screen<CompleteScreen>(parent, GameState.Complete));
        manager.failScreen = LevelEndScreensBuilder.Build(Screen<FailScreen>(parent, GameState.Fail));
        manager.pauseScreen = PauseScreenBuilder.Build(Screen<PauseScreen>(parent, GameState.Pause));
        manager.menuScreen = MenuScreenBuilder.Build(Screen<MenuScreen>(parent, GameState.Menu));
        manager.leaderboardsScreen = LeaderboardScreenBuilder.Build(Screen<LeaderboardsScreen>(parent, GameState.Leaderboard));
        manager.gameplayScreen = GameplayScreenBuilder.Build(Screen<GameplayScreen>(parent, GameState.GamePlay));
        manager.garageScreen = GarageScreenBuilder.Build(Screen<GarageScreen>(parent, GameState.Garage));
        manager.settingsScreen = SettingsScreenBuilder.Build(Screen<SettingsScreen>(parent, GameState.Settings));
        // DataManager.Instance must be ready before Build runs: its data is read here at once, and
        // again while the reward overlay is built.
        manager.dailyRewardScreen = DailyRewardBuilder.Build(Screen<DailyRewardScreen>(parent, GameState.DailyReward), DataManager.Instance.dailyRewardData);
        manager.mysteryBoxScreen = MysteryBoxBuilder.Screen(Screen<MysteryBoxScreen>(parent, GameState.MysteryBox));
        manager.starterBundle = StarterBundleScreenBuilder.Build(Screen<StarterBundleScreen>(parent, GameState.StarterBundle), confirm, rewards);
        manager.shopScreen = ShopScreenBuilder.Build(Screen<ShopScreen>(parent, GameState.Shop), confirm, rewards);
        manager.removeAdsScreen = RemoveAdsScreenBuilder.Build(Screen<RemoveAdsScreen>(parent, GameState.RemoveAds), confirm, rewards);
        manager.rewardScreen = RewardOverlayBuilder.Build(RewardOverlay(parent), confirm, rewards);
        manager.notEnoughResources = Toast(parent);
        return manager;
    }

    // Its canvas stays off until the switcher turns it on in its state.
    private static T Screen<T>(Transform parent, GameState state) where T : UIBase, new()
    {
        // Only the canvas is disabled; the object itself stays active. Builders such as the shop's
        // also switch off a root child and hand it over as rootObject, so two separate switches
        // decide whether content shows.
        var go = new GameObject(typeof(T).Name);
        go.Transform.SetParent(parent, worldPositionStays: false);
        go.AddComponent<Canvas>().Enabled = false;
        var screen = go.AddComponent<T>();
        screen.PanelState = state;
        return screen;
    }

    // Shown and hidden by the switcher's object switch alone, over any canvas.
    private static RewardScreen RewardOverlay(Transform parent)
    {
        // Not made through Screen, because here the canvas stays enabled and the whole object is
        // inactive instead.
        var go = new GameObject("Reward Screen");
        go.Transform.SetParent(parent, worldPositionStays: false);
        go.AddComponent<Canvas>().SortOrder = OverlaySortOrder;
        var screen = go.AddComponent<RewardScreen>();
        screen.PanelState = GameState.Reward;
        go.SetActive(false);
        return screen;
    }

    // A message, not a control: the finger goes through it to whatever lies beneath.
    private static PopUps Toast(Transform parent)
    {
        var go = new GameObject("Not Enough Resources");
        go.Transform.SetParent(parent, worldPositionStays: false);
        go.AddComponent<Canvas>().SortOrder = ToastSortOrder;
        var toast = go.AddComponent<PopUps>();

        var panel = new GameObject("Panel");
        panel.Transform.SetParent(go.Transform, worldPositionStays: false);
        var rect = RectTransform.Of(panel);
        // With both anchors on one point the rectangle doesn't stretch with its parent, so
        // SizeDelta is its real size, 900 by 150.
        rect.AnchorMin = rect.AnchorMax = ToastAnchor;
        rect.SizeDelta = ToastSize;
        var background = panel.AddComponent<Image>();
        background.Color = ToastBackground;
        background.Shape = ImageShape.RoundedRectangle;
        background.CornerRadius = ToastCornerRadius;
        background.RaycastTarget = false;

        // Added after the panel, as its sibling, so the words draw over the background. They start
        // empty and are reached through popUpText.
        toast.popUpText = UiText.Add(go.Transform, "Text", "", ToastAnchor, 64, Palette.Accent);
        go.SetActive(false);
        return toast;
    }
}
