using Engine.Objects;
using Engine.Runtime;
using Engine.UI;
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Content;
using ThrottleRush.Content.UI;
using ThrottleRush.Controllers;

namespace Game.Tests.Screens;

/// <summary>
/// The game's start-up managers with the saves loaded (the start-up routine held, so nothing moves on by itself)
/// and the "Gameplay" scene's screens as the scene builds them, resting in the menu. A finger taps what the player sees.
/// </summary>
public sealed class StartedScreens : IDisposable
{
    // Long enough for a screen's or the dialog's pop to settle before a tap.
    private const float SettleSeconds = 0.5f;

    /// <summary><paramref name="beforeStart"/> runs in the fresh world before the game starts, given its data folder: for save files and stand-ins.</summary>
    public StartedScreens(Action<string>? beforeStart = null)
    {
        beforeStart?.Invoke(World.Engine.DataPath);
        Boot.Start(World.Engine.World, DataFixture.Content());
        World.Step();
        GameManager.Instance.StopAllRoutines();
        DataFixture.StepUntilLoaded(World, DataManager.Instance);
        // The advert service holds the game clock until it is up: the screens' pops would still be moving under a tap.
        AdvertStart.StepUntilStarted(World);
        using (World.Engine.World.BeginBuild())
            Manager = ScreensBuilder.Build();
        World.Step();
        Go(GameState.Menu);
    }

    public GameTestWorld World { get; } = new();
    public UIManager Manager { get; }

    public static GameData Data => DataManager.Instance.gameData;
    public static GameState State => GameStateController.Instance.CurrentGameState;

    /// <summary>The screen of one of the states the menu opens.</summary>
    public UIBase Screen(GameState state) => state switch
    {
        GameState.Settings => Manager.settingsScreen!,
        GameState.Shop => Manager.shopScreen!,
        GameState.StarterBundle => Manager.starterBundle!,
        GameState.RemoveAds => Manager.removeAdsScreen!,
        _ => throw new ArgumentOutOfRangeException(nameof(state), state, null),
    };

    public ConfirmDialog Dialog => Manager.GetComponentInChildren<ConfirmDialog>(includeInactive: true)!;

    /// <summary>Enters the state and lets its screen settle.</summary>
    public void Open(GameState state)
    {
        Go(state);
        World.Run(SettleSeconds);
    }

    public static void Go(GameState state) => GameStateController.Instance.ChangeGameState(state);

    /// <summary>A press and release on the middle of what the element shows, inside one frame, as a quick tap.</summary>
    public void Tap(GameObject element)
    {
        var at = UIWorld.Scaler.ToScreen(RectTransform.Of(element).CanvasRect.Center);
        World.Engine.World.Pointer = new PointerSample(at, Held: false, Tapped: true);
        World.Step();
        World.Engine.World.Pointer = new PointerSample(at, Held: false);
        World.Step();
    }

    /// <summary>Taps the button of that name on the screen, then lets whatever it opened settle.</summary>
    public void Tap(Component screen, string button, int index = 0)
    {
        Tap(Face(screen, button, index));
        World.Run(SettleSeconds);
    }

    /// <summary>The tappable face of a button of that name below the component, the index-th in the hierarchy's order.</summary>
    public static GameObject Face(Component under, string button, int index = 0)
    {
        var taps = new List<ButtonTap>();
        under.GameObject.GetComponentsInChildren(taps, includeInactive: true);
        return taps.Where(tap => tap.Transform.Parent?.GameObject.Name == button || tap.GameObject.Name == button)
            .ElementAt(index).GameObject;
    }

    public void Dispose() => World.Dispose();
}
