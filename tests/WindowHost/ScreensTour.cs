using Engine.Objects;
using ThrottleRush;
using ThrottleRush.Controllers;

namespace WindowHost;

/// <summary>
/// The game from its start; once in the menu it opens the settings, the shop, the starter bundle and the
/// remove-adverts screen in turn, and then a shop product's confirm dialog, taking a picture of each, named after
/// it, when its panel has settled. The run ends with the last.
/// </summary>
public sealed class ScreensTour : Component
{
    private const int SettleFrames = 45;

    private static readonly (GameState State, string Picture)[] Stops =
    [
        (GameState.Settings, "settings"),
        (GameState.Shop, "shop"),
        (GameState.StarterBundle, "starter-bundle"),
        (GameState.RemoveAds, "remove-ads"),
    ];

    private int _next = -1;
    private int _wait;

    protected override void Update()
    {
        if (_next < 0)
        {
            if (GameStateController.HasInstance && GameStateController.Instance.IsCurrentState(GameState.Menu))
                _next = 0;
            return;
        }
        if (_wait-- > 0)
            return;
        var probe = GameObject.FindObjectOfType<HostProbe>();
        if (_next < Stops.Length)
        {
            var (state, picture) = Stops[_next++];
            GameStateController.Instance.ChangeGameState(state);
            probe?.PictureAfter(SettleFrames, picture);
        }
        else
        {
            GameStateController.Instance.ChangeGameState(GameState.Shop);
            var buttons = new List<ButtonTap>();
            GameObject.FindObjectOfType<ShopScreen>()!.GameObject.GetComponentsInChildren(buttons);
            buttons.First(button => button.Transform.Parent?.GameObject.Name == "Buy").OnClicked();
            probe?.PictureAfter(SettleFrames, "confirm");
            probe?.EndAfter(SettleFrames + 2);
            Enabled = false;
        }
        _wait = SettleFrames + 5;
    }
}
