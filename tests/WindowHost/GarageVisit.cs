using Engine.Objects;
using ThrottleRush;
using ThrottleRush.Content;
using ThrottleRush.Controllers;

namespace WindowHost;

/// <summary>
/// The game from its start, taken into the garage once the menu is up, as the menu's garage button does,
/// for a real pointer to use; it says each state the game enters.
/// </summary>
public sealed class GarageVisit : Component
{
    private bool _visited;

    public static void Start(Engine.Runtime.World world)
    {
        var host = new GameObject(nameof(GarageVisit));
        GameObject.DontDestroyOnLoad(host);
        host.AddComponent<GarageVisit>();
        StateReporter.Attach();
        Boot.Start(world);
    }

    // A frame after the menu comes, once every screen has heard of it.
    protected override void Update()
    {
        if (_visited || !GameStateController.HasInstance || !GameStateController.Instance.IsCurrentState(GameState.Menu) || !DataManager.Instance.IsLoaded)
            return;
        _visited = true;
        GameStateController.Instance.ChangeGameState(GameState.Garage);
    }
}
