using System.Globalization;
using Engine.Objects;
using Engine.Runtime;
using ThrottleRush;
using ThrottleRush.Controllers;

namespace WindowHost;

/// <summary>
/// The game from its start, taken from the menu straight to one screen, for a real pointer to use: it prints
/// "{state} open" once the screen has settled, and the player's cash whenever the counts change. In the settings,
/// once the name field takes the typing, it prints "name focused" and takes three pictures ("caret-a", "caret-b",
/// "caret-c"), each a blink of the caret after the one before.
/// </summary>
public sealed class MenuVisit : Component
{
    private const float SettleSeconds = 1f;
    private const int BlinkFrames = 32;

    public GameState Target { get; set; } = GameState.Shop;

    private float _openedAt = -1f;
    private bool _announced;
    private bool _focusSeen;

    protected override void OnEnable() => Events.Generic.OnCurrencyUpdated += PrintCash;
    protected override void OnDisable() => Events.Generic.OnCurrencyUpdated -= PrintCash;

    protected override void Update()
    {
        if (!GameStateController.HasInstance)
            return;
        var states = GameStateController.Instance;
        if (_openedAt < 0f && states.IsCurrentState(GameState.Menu))
        {
            states.ChangeGameState(Target);
            _openedAt = Time.RealTime;
        }
        else if (!_announced && _openedAt >= 0f && Time.RealTime - _openedAt >= SettleSeconds)
        {
            Console.WriteLine($"{Target} open");
            _announced = true;
        }
        if (!_focusSeen && GameObject.FindObjectOfType<SettingsScreen>()?.nameInputField is { IsFocused: true })
        {
            _focusSeen = true;
            Console.WriteLine("name focused");
            var probe = GameObject.FindObjectOfType<HostProbe>();
            probe?.PictureAfter(2, "caret-a");
            probe?.PictureAfter(2 + BlinkFrames, "caret-b");
            probe?.PictureAfter(2 + 2 * BlinkFrames, "caret-c");
        }
    }

    private static void PrintCash()
    {
        if (DataManager.HasInstance)
            Console.WriteLine("cash: " + DataManager.Instance.gameData.cash.ToString(CultureInfo.InvariantCulture));
    }
}
