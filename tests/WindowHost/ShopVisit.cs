using System.Globalization;
using Engine.Objects;
using Engine.Runtime;
using ThrottleRush;
using ThrottleRush.Controllers;

namespace WindowHost;

/// <summary>
/// The game from its start, taken from the menu straight to the shop, for a real pointer to buy in: it prints
/// "shop open" once the shop has settled, and the player's cash whenever the counts change.
/// </summary>
public sealed class ShopVisit : Component
{
    private const float SettleSeconds = 1f;

    private float _openedAt = -1f;
    private bool _announced;

    protected override void OnEnable() => Events.Generic.OnCurrencyUpdated += PrintCash;
    protected override void OnDisable() => Events.Generic.OnCurrencyUpdated -= PrintCash;

    protected override void Update()
    {
        if (_announced || !GameStateController.HasInstance)
            return;
        var states = GameStateController.Instance;
        if (_openedAt < 0f && states.IsCurrentState(GameState.Menu))
        {
            states.ChangeGameState(GameState.Shop);
            _openedAt = Time.RealTime;
        }
        else if (_openedAt >= 0f && Time.RealTime - _openedAt >= SettleSeconds)
        {
            Console.WriteLine("shop open");
            _announced = true;
        }
    }

    private static void PrintCash()
    {
        if (DataManager.HasInstance)
            Console.WriteLine("cash: " + DataManager.Instance.gameData.cash.ToString(CultureInfo.InvariantCulture));
    }
}
